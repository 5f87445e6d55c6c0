namespace Paydirt.Game.Frame;

/// <summary>Carries its object across scene loads; a later copy destroys itself.</summary>
internal sealed class KeepAlive : Component
{
    private static readonly RunLocal<KeepAlive?> s_instance = new(() => null);

    protected override void HandleStarted()
    {
        if (s_instance.Value is null or { IsDestroyed: true })
            s_instance.Value = this;
        else if (s_instance.Value != this)
            Object.Destroy();

        Object.KeepAcrossScenes();
    }
}
