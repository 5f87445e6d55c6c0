/*
 * Checks that showing a description again restarts its time on screen. The second showing must
 * still be visible after 3.9 seconds and inactive by 4.4, whether it came at 2 seconds or at 4.1,
 * when the first was already closing.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Tests.Game.Ui;

public sealed class DescriptionPanelTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(4.1f)]
    public void A_description_shown_again_stays_for_its_full_time_even_if_it_was_closing(float again)
    {
        using var game = Playthrough.Empty();
        var holder = Scene.Spawn(Widgets.ScreenCanvas("Canvas", 0)).Group("Description");
        var plate = holder.Plate().Hidden();
        var panel = holder.Object.Add(
            new DescriptionPanelUI { _descriptionPanel = plate.Object, _descriptionText = plate.Label() });

        panel.ShowDescriptionPanel(new Vector3(300, 300, 0), "Gold");
        game.Wait(again);
        panel.ShowDescriptionPanel(new Vector3(300, 300, 0), "Silver");
        game.Wait(3.9f);
        Assert.True(game.Sees(plate));
        game.Wait(0.5f);
        Assert.False(plate.Object.ActiveSelf);
    }
}
