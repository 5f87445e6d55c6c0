/*
 * Builds framed signs out of a mesh and a world-space canvas. Signboard models the board, hangs an
 * empty text from Lettering just before its -Z face, and hands that text with the localization key
 * to a DeveloperSign. Lettering can also be used alone on another object.
 */
namespace Paydirt.Content.Kit;

/// <summary>Lettered boards, which are read from their -Z side.</summary>
internal static class Signs
{
    /// <summary>
    /// Lettering multiplies its size by this and scales the canvas by the inverse, so the metres
    /// stay true: 1.4 m becomes 350 units, shrunk back to 1.4 m.
    /// </summary>
    private const float UnitsPerMetre = 250;

    /// <summary>A framed board with its middle at <paramref name="center"/>.</summary>
    public static SceneObject Signboard(
        this SceneObject parent, string key, Vector3 center, float width = 1.6f, float height = 0.42f, float yaw = 0)
    {
        // The dark field is 0.07 thick against the frame's 0.06, so it stands proud at -0.035, and
        // the letters at -0.04 clear it.
        var board = new MeshBuilder()
            .BevelledBox(default, new Vector3(width, height, 0.06f), 0.015f, Palette.PaleWood)
            .Box(default, new Vector3(width - 0.07f, height - 0.07f, 0.07f), Palette.DarkWood.Shaded(0.8f))
            .BothSides(side =>
                side.Sphere(new Vector3(width / 2 - 0.07f, 0, -0.035f), 0.014f, Palette.Brass, detail: 0));
        var sign = parent.Model("Signboard", board.Build(), position: center, euler: new Vector3(0, yaw, 0)).Object;
        var words = sign.Lettering(new Vector3(0, 0, -0.04f), width - 0.2f, height - 0.08f, Palette.Cream);
        sign.Add(new DeveloperSign { _inDevelopmentTable = words, _localizationCode = key });
        return sign;
    }

    /// <summary>An empty text in the world that fills a rectangle given in metres.</summary>
    public static Text Lettering(this SceneObject parent, Vector3 center, float width, float height, Color color)
    {
        var canvas = parent.Adopt(new SceneObject("Lettering", new RectTransform
        {
            Size = new Vector2(width, height) * UnitsPerMetre,
            LocalPosition = center,
            LocalScale = new Vector3(1 / UnitsPerMetre),
        }));
        canvas.Add(new Canvas { IsInWorld = true });
        return canvas.Add(new Text { Size = height * UnitsPerMetre * 0.7f, IsBold = true, Color = color });
    }
}
