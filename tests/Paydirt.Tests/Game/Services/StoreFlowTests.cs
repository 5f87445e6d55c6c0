/*
 * Runs the review and update flow against a store that answers, fails or hangs, and compares the
 * ordered log of requests. Each flow has a second step that needs the answer of its first, so "ok"
 * reappears in the launch and update entries. A failed or hanging review must not hold back the
 * update check.
 */
namespace Paydirt.Tests.Game.Services;

public sealed class StoreFlowTests
{
    [Theory]
    [InlineData(false, "answers", "")]
    [InlineData(true, "answers", "RequestReview; LaunchReview ok; GetUpdateInfo; StartImmediateUpdate ok")]
    [InlineData(true, "fails", "RequestReview; GetUpdateInfo")]
    [InlineData(true, "hangs", "RequestReview; GetUpdateInfo")]
    public void A_review_and_an_update_go_ahead_only_when_a_store_answers(bool hasStore, string store, string requests)
    {
        using var game = Playthrough.Empty();
        game.Device.HasStore = hasStore;
        game.Device.Answer = _ => store switch
        {
            "answers" => Task.FromResult("ok"),
            "hangs" => new TaskCompletionSource<string>().Task,
            _ => throw new IOException("The store is closed."),
        };

        ReviewFlow.Start(Scene.Spawn(new SceneObject("Updates").Add(new InAppUpdate())));
        game.Wait(2);
        Assert.Equal(requests, string.Join("; ", game.Device.Requests));
    }
}
