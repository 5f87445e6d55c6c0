/*
 * Play spawns one camera and moves it between three places, turning it through four directions at
 * each, which makes twelve named steps. Nothing is checked beyond reaching the valley, since the
 * views are meant to be looked at.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Views of the valley through a camera of its own, for judging how the world looks.</summary>
internal static class ValleyScenario
{
    private const float EyeHeight = 1.7f;

    public static void Play(Playthrough game)
    {
        game.ReachValley();
        var eye = NewEye();
        (string Name, Site Site)[] places =
            [("the camp", Map.PlayerStart), ("the creek", Map.Washing1), ("the gulch", Map.GulchRescue)];
        foreach (var (name, site) in places)
        {
            for (int turn = 0; turn < 360; turn += 90)
            {
                game.Step($"{name} at {turn} degrees", () =>
                {
                    Stand(eye, site, turn);
                    game.Wait(0.5f);
                });
            }
        }
    }

    /// <summary>Takes over from the player's camera.</summary>
    private static Transform NewEye() => Scene.Spawn(new SceneObject("Visitor").Add(new Camera())).Transform;

    private static void Stand(Transform eye, Site site, float turn)
    {
        // The offset follows the site's own axes, so the eye stays put while turn changes only its
        // heading: a site yaw of 30 and a turn of 90 give 120.
        eye.Position = site.ToWorld(new Vector3(0, EyeHeight, -3));
        eye.EulerAngles = new Vector3(4, site.Yaw + turn, 0);
    }
}
