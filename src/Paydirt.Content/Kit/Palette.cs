/*
 * Holds the fixed colours that meshes and lettering draw on, as read-only values set once for the
 * class. The numbers read as red, green and blue bytes, so Ruby's 0xDC2445 is red 220, green 36,
 * blue 69. Builders take an entry as it stands or pass it through Shaded, as Planks does board by
 * board, so a change here also moves the tints derived from it.
 */
namespace Paydirt.Content.Kit;

/// <summary>The colours that everything in the valley is painted from.</summary>
internal static class Palette
{
    /// <summary>
    /// Named for what it covers, not for a hue: red 203 above green 169 and blue 94 gives dry
    /// straw, not green.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0xCBA95E);
    public static readonly Color Bank = Color.Hex(0x9AA352);
    public static readonly Color Dirt = Color.Hex(0xC48A52);
    public static readonly Color DugEarth = Color.Hex(0x7A4F30);
    public static readonly Color Mud = Color.Hex(0x5E4029);
    public static readonly Color RedEarth = Color.Hex(0xB8683F);
    public static readonly Color Clay = Color.Hex(0x8A6A4A);
    public static readonly Color Sand = Color.Hex(0xDCC69A);
    public static readonly Color Cliff = Color.Hex(0xB4643E);
    public static readonly Color PaleCliff = Color.Hex(0xD69A68);
    public static readonly Color Mountain = Color.Hex(0x56688F);
    public static readonly Color Rock = Color.Hex(0xA39A8E);
    public static readonly Color DarkRock = Color.Hex(0x6F6962);
    public static readonly Color Water = Color.Hex(0x3C93A6);
    public static readonly Color Shallows = Color.Hex(0x86C4B8);
    public static readonly Color Foam = Color.Hex(0xE8F5F0);

    public static readonly Color Pine = Color.Hex(0x4A7448);
    public static readonly Color Oak = Color.Hex(0x7F9444);
    public static readonly Color Autumn = Color.Hex(0xDDA23A);
    public static readonly Color Sage = Color.Hex(0x8C9C6C);
    public static readonly Color Bark = Color.Hex(0x6B4930);

    /// <summary>
    /// Planks falls back on this when its caller gives no wood, so a change also recolours the
    /// walls and table tops that name none.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xA87848);
    public static readonly Color PaleWood = Color.Hex(0xCDA56E);
    /// <summary>
    /// Posts, table legs and deck bearers take this, and Signboard shades it by 0.8 as the field
    /// behind Cream letters, so it must stay dark enough for them to be read.
    /// </summary>
    public static readonly Color DarkWood = Color.Hex(0x6E4A2E);
    public static readonly Color WeatheredWood = Color.Hex(0xB39872);
    /// <summary>
    /// Awning alternates this with the stripe colour that its caller picks.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xE6D9B8);
    public static readonly Color Burlap = Color.Hex(0xB99C6B);
    public static readonly Color Rope = Color.Hex(0xC9AE78);
    public static readonly Color Leather = Color.Hex(0x7D4A2A);
    public static readonly Color Brick = Color.Hex(0xA2543C);
    public static readonly Color Rubber = Color.Hex(0x33312F);

    public static readonly Color Iron = Color.Hex(0x5B5F66);
    public static readonly Color DarkIron = Color.Hex(0x3B3D43);
    public static readonly Color Steel = Color.Hex(0x9AA3AB);
    public static readonly Color Rust = Color.Hex(0x9A5530);
    public static readonly Color Brass = Color.Hex(0xC39A45);
    public static readonly Color Copper = Color.Hex(0xB9703F);

    public static readonly Color RedPaint = Color.Hex(0xB8412F);
    public static readonly Color GreenPaint = Color.Hex(0x4C7D52);
    public static readonly Color BluePaint = Color.Hex(0x3F6F96);
    public static readonly Color YellowPaint = Color.Hex(0xDDA832);
    public static readonly Color Cream = Color.Hex(0xF6EBD0);
    public static readonly Color Flame = Color.Hex(0xFFB347);
    public static readonly Color Ember = Color.Hex(0xF0602A);

    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Silver = Color.Hex(0xD5DCE4);
    public static readonly Color Sapphire = Color.Hex(0x2F62E0);
    public static readonly Color Emerald = Color.Hex(0x1FB866);
    public static readonly Color Ruby = Color.Hex(0xDC2445);
    public static readonly Color Diamond = Color.Hex(0x9CEBFF);
}
