/*
 * Hangs a hidden plate of four buttons below the pause panel and gives it to a TestUIButtons
 * component. Each button runs one of that class's static methods.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Pause;

/// <summary>A Test build's row of developer buttons, under the pause menu.</summary>
internal static class TestPanel
{
    private const float Height = 100;

    public static void AddTo(Image menu)
    {
        // The offset of -108 puts the plate's top edge 8 below the menu's bottom edge.
        var plate = menu.Plate("Test panel").AlongBottom(-Height - 8, Height, margin: 4).Hidden();
        // The component goes on the menu, not on the plate that starts hidden.
        menu.Object.Add(new TestUIButtons { _testButtons = plate.Object });

        var row = plate.Row(spacing: 10);
        Add("Test_Save", TestUIButtons.SaveButton);
        Add("Test_Load", TestUIButtons.LoadButton);
        Add("Test_Clear", TestUIButtons.ClearAndLoad);
        Add("Test_AddMoney", TestUIButtons.AddCurrencyButton);

        void Add(string key, Action click)
        {
            var button = row.PlainButton(key).Sized(262, 72);
            button.Caption.OneLine().Size = Theme.SmallSize;
            button.OnClick.Add(click);
        }
    }
}
