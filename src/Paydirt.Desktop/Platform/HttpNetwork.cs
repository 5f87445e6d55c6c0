/*
 * Runs web requests on the thread pool through one shared HttpClient. Failures, including a
 * timeout or an error status, surface through the returned task.
 */
using System.Net.NetworkInformation;

namespace Paydirt.Desktop.Platform;

/// <summary>The standard HTTP client, kept off the game's thread and limited in time and size.</summary>
internal sealed class HttpNetwork(TimeSpan timeout) : INetwork, IDisposable
{
    private const int LongestBody = 64 * 1024;

    /// <summary>
    /// Created on first use, so a session without requests never builds a client.
    /// </summary>
    private readonly Lazy<HttpClient> _client =
        new(() => new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = LongestBody });

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public Task<string> Probe(string address) => Task.Run(async () =>
    {
        // Returns once the headers arrive, leaving the body unbuffered.
        using var response = await _client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        return response.EnsureSuccessStatusCode().StatusCode.ToString();
    });

    /// <summary>
    /// A body over 65,536 bytes fails the task.
    /// </summary>
    public Task<string> GetText(string address) => Task.Run(() => _client.Value.GetStringAsync(address));

    public void Dispose()
    {
        // Reading Value unconditionally would create a client just to dispose of it.
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }
}
