namespace Paydirt.Content.Ui;

/// <summary>The interface's colours and measures: dark walnut, cream words, gold for the main action.</summary>
internal static class Theme
{
    public const float TitleSize = 54;
    public const float ButtonSize = 38;
    public const float BodySize = 34;
    public const float SmallSize = 28;

    /// <summary>Between a panel's edge and what it holds, and between the screen's edge and a control.</summary>
    public const float Margin = 40;

    public const float ButtonHeight = 96;

    /// <summary>Outlines, and words on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x24140B);

    public static readonly Color Walnut = Color.Hex(0x40291A);
    public static readonly Color DarkWalnut = Color.Hex(0x2B1A10);
    public static readonly Color LightWalnut = Color.Hex(0x80573A);
    public static readonly Color Cream = Color.Hex(0xFBF0D6);

    /// <summary>Words of less importance.</summary>
    public static readonly Color Muted = Color.Hex(0xCDB592);

    public static readonly Color Gold = Color.Hex(0xF7BE3A);
    public static readonly Color Good = Color.Hex(0x86CB5E);
    public static readonly Color Bad = Color.Hex(0xF0705A);
}
