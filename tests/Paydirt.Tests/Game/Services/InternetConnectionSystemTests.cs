/*
 * Tests how the connection system decides that it is online and whether the player is in Russia.
 * The fake device's Answer stands in for the network, serving the probe and the geolocation
 * request alike, and Requests records what was asked.
 */
namespace Paydirt.Tests.Game.Services;

public sealed class InternetConnectionSystemTests : IDisposable
{
    private const float Interval = 2;

    private readonly Playthrough _game = Playthrough.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_internet_counts_only_while_a_probe_gets_through()
    {
        // A task that the test completes itself, so the first probe hangs for as long as needed: a
        // request merely sent must not count as a connection.
        var answer = new TaskCompletionSource<string>();
        _game.Device.Answer = _ => answer.Task;
        var connection = Spawn();
        _game.Wait(Interval);
        Assert.False(connection.ConnectionStatus);

        answer.SetResult("OK");
        _game.WaitUntil("it is online", () => connection.ConnectionStatus, timeout: 0.6f);

        _game.Device.HasFocus = false;
        // Cleared after focus is lost, so that anything found later was sent without focus.
        _game.Device.Requests.Clear();
        _game.Wait(Interval);
        Assert.False(connection.ConnectionStatus);
        Assert.Empty(_game.Device.Requests);

        _game.Device.HasFocus = true;
        _game.WaitUntil("it is online again", () => connection.ConnectionStatus);
        _game.Device.Answer = _ => throw new HttpRequestException();
        _game.WaitUntil("it is offline", () => !connection.ConnectionStatus);
    }

    /// <summary>
    /// The answer corrects in one direction: DE overrules a device set to RU, but RU does not
    /// overrule DE. A number as the code, a missing field or text that is not JSON leaves the
    /// device's region standing.
    /// </summary>
    [Theory]
    [InlineData("RU", """{"country_code":"DE"}""", false)]
    [InlineData("RU", """{"country_code":"RU"}""", true)]
    [InlineData("RU", """{"country_code":7}""", true)]
    [InlineData("RU", "{}", true)]
    [InlineData("RU", "<html>", true)]
    [InlineData("DE", """{"country_code":"RU"}""", false)]
    public void Only_a_readable_answer_corrects_the_region(string region, string answer, bool isRussia)
    {
        _game.Device.Region = region;
        _game.Device.Answer = _ => Task.FromResult(answer);
        var connection = Spawn();
        _game.Wait(2);

        Assert.Equal(isRussia, connection.IsRussia);
        Assert.Contains("GetText https://where.test/json/", _game.Device.Requests);
    }

    private static InternetConnectionSystem Spawn() => Scene.Spawn(new SceneObject("Connection").Add(
        new InternetConnectionSystem
        {
            _checkConnectPerSeconds = Interval,
            _probeAddress = "https://probe.test/",
            _geolocationAddress = "https://where.test",
        }));
}
