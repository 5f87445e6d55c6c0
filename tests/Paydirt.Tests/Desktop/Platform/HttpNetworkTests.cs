/*
 * Talks to HttpNetwork over a real loopback socket, with the test playing the web server. A
 * request is started first and then handed to Serve, which accepts the connection, sends a canned
 * answer and turns a failed request into null.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Paydirt.Desktop.Platform;

namespace Paydirt.Tests.Desktop.Platform;

public sealed class HttpNetworkTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);
    private readonly HttpNetwork _network = new(TimeSpan.FromSeconds(30));

    public HttpNetworkTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}/";

    public void Dispose()
    {
        _network.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK", 20, true, true)]
    [InlineData("HTTP/1.1 503 Busy", 20, false, false)]
    [InlineData("Not a web server", 20, false, false)]
    [InlineData("HTTP/1.1 200 OK", 100_000, true, false)]
    public async Task A_probe_needs_a_good_status_and_a_text_also_a_sane_length(
        string status, int length, bool probeSucceeds, bool textSucceeds)
    {
        string body = new('x', length);
        var probe = await Serve(_network.Probe(Address), status, body);
        var text = await Serve(_network.GetText(Address), status, body);

        Assert.Equal((probeSucceeds, textSucceeds), (probe is not null, text == body));
    }

    /// <summary>
    /// The listener completes the connection by itself, but nobody accepts it or replies, so only
    /// the time limit can end the request.
    /// </summary>
    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        using var impatient = new HttpNetwork(TimeSpan.FromMilliseconds(50));
        await Assert.ThrowsAsync<TaskCanceledException>(() => impatient.Probe(Address));
    }

    private async Task<string?> Serve(Task<string> request, string status, string body)
    {
        using var client = await _server.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[4096]);
        // The send is not awaited, because the client may hang up before it has taken the whole
        // body.
        _ = client.SendAsync(
            Encoding.ASCII.GetBytes($"{status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        // WhenAny waits for the end of the request without rethrowing its exception.
        await Task.WhenAny(request);
        return request.IsCompletedSuccessfully ? await request : null;
    }
}
