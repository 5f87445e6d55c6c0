/*
 * Plays the real game from an in-memory save and checks what lives through a restart or a scene
 * reload. The first test leaves a station by raising its events, restarts, and compares the
 * player's place, view and gold with those noted before. The second reloads the scene in place and
 * compares listener counts, since a handler left over from the old scene would answer twice.
 */
namespace Paydirt.Tests.Game.Persistence;

public sealed class SaveSystemTests
{
    private static Transform Player => PlayerManager.Instance.Transform;

    [Fact]
    public void Leaving_a_station_saves_the_pieces_and_where_the_player_stands_and_looks()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        var start = Player.Position;
        Player.Position += Player.Forward * 2;
        game.Mouse.Drag(new Vector2(800, 400), new Vector2(900, 440), seconds: 0.3f);
        game.Wait(1);
        var (position, view) = (Player.Position, Camera.Main!.Transform.Forward);

        // No save is asked for here: the exit event has to bring it about. The pieces are raised
        // first so that they are already counted by then.
        ShakingStation.OnGetPieces.Raise(2, [1, 2]);
        MiniGame.OnExitMiniGame.Raise();
        game.Restart();
        game.ReachValley();

        // Without a real move, a player put back at the start would pass the next check too.
        Assert.True(Vector3.Distance(start, position) > 1);
        Assert.Equal(0, Vector3.Distance(position, Player.Position), tolerance: 0.05f);
        Assert.Equal(0, Vector3.Distance(view, Camera.Main!.Transform.Forward), tolerance: 0.02f);
        // The two pieces raised above weigh 1 + 2 = 3.
        Assert.Equal(3, SaveSystem.Instance.Resources.GetTotalWeight());
    }

    [Fact]
    public void After_a_reload_the_managers_are_alive_and_no_handler_is_subscribed_twice()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory() with { IsTestBuild = true }).ReachValley();
        // Taken before the reload, as the baseline. The counts are compared place by place, so one
        // event's gain cannot hide another's loss.
        int[] listeners = ListenerCounts();
        var oldPlayer = PlayerManager.Instance;

        SaveSystem.TryToLoadScene();
        game.Wait(0.6f);

        Component[] managers =
            [GameController.Instance, PlayerManager.Instance, SoundSystem.Instance, VibrateSystem.Instance];
        Assert.All(managers, manager => Assert.True(manager.IsRunning));
        Assert.NotSame(oldPlayer, PlayerManager.Instance);
        Assert.Equal(listeners, ListenerCounts());

        static int[] ListenerCounts() =>
        [
            ShakingStation.OnGetPieces.Listeners.Length, MiniGame.OnExitMiniGame.Listeners.Length,
            SaveSystem.OnSave.Listeners.Length, SaveSystem.OnFinishLoading.Listeners.Length,
            TutorialUI.OnFinishTutorial.Listeners.Length, PlayerResourceData.OnChangeResource.Listeners.Length,
            Transport.OnEnterTransportMode.Listeners.Length, Shop.OnOpenShop.Listeners.Length,
        ];
    }
}
