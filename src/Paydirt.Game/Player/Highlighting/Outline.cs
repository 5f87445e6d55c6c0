/*
 * Switches a rim colour on a set of renderers and tells the attached effects about each change.
 * The renderers are settled once, after a short random wait, and until then both switching methods
 * do nothing. OutlineHandler therefore keeps its trigger off for longer than the longest wait.
 */
namespace Paydirt.Game.Player.Highlighting;

/// <summary>Draws a bright rim around something that the player can act on.</summary>
internal sealed class Outline : Component
{
    private const float LongestSetupDelay = 0.5f;

    internal Color _color = Color.Hex(0xFFF1B8);

    /// <summary>What gets the rim; without a list, everything on and below this object does.</summary>
    internal MeshRenderer[]? _definedRenderers;

    private readonly List<IContainsLookEffect> _additionalEffectsOnLooking = [];
    private MeshRenderer[]? _renderers;

    public bool IsLit { get; private set; }

    /// <summary>
    /// Has an effect if called before DelayedInitialize, which reads the list once.
    /// </summary>
    public void SetPredefinedMesh(MeshRenderer renderer) => _definedRenderers = [renderer];

    public void AddEffect(IContainsLookEffect effect) => _additionalEffectsOnLooking.Add(effect);

    public void EnableOutline()
    {
        if (_renderers is null || IsLit)
            return;

        Light(_renderers, _color);
        _additionalEffectsOnLooking.ForEach(effect => effect.OnStartLook());
    }

    public void DisableOutline()
    {
        // Dimming twice is harmless: a collected item dims itself, and its handler may dim it
        // again later.
        if (_renderers is null || !IsLit)
            return;

        Light(_renderers, null);
        _additionalEffectsOnLooking.ForEach(effect => effect.OnFinishLook());
    }

    protected override void HandleCreated() => After(Dice.Range(0, LongestSetupDelay), DelayedInitialize);

    private void DelayedInitialize() => _renderers = _definedRenderers ?? [.. Object.GetAllInChildren<MeshRenderer>()];

    private void Light(MeshRenderer[] renderers, Color? color)
    {
        IsLit = color is not null;
        foreach (var renderer in renderers)
            renderer.Outline = color;
    }
}
