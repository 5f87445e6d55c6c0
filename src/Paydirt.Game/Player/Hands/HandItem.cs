namespace Paydirt.Game.Player.Hands;

// OUTLINE
internal abstract class HandItem : Component, IPausable
{
    public bool IsActive { get; protected set; }

    public virtual void Pause() { }

    public virtual void Resume() { }

    public virtual void Initialize() { }

    public virtual void Enable() => IsActive = true;

    public virtual void Disable() => IsActive = false;

    public virtual void Show() { }

    public virtual void Hide() { }
}
