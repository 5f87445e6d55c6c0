/*
 * Runs a dig as a cycle: look, swing, dent, recover. While IsActive holds, each frame casts a ray,
 * places the mark and offers the Dig action. Accepting that action clears IsActive, which stops
 * the ray, and starts the swing; the animation then calls Dig through ShovelAnimationHandler, and
 * a timer started there makes the shovel ready again. The upgrade level scales radius, force and
 * speed.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>Marks the diggable ground under the player's gaze, and dents it in the middle of a swing.</summary>
internal sealed class Shovel : HandItem
{
    /// <summary>The animator's parameter for the pace of the swing.</summary>
    public const string DigSpeedCoef = "Speed";

    private const float SafetyDelayAfterDig = 0.75f;

    internal required InteractionHandler _interactionHandler;
    internal required Transform _cameraTransform;
    internal required LayerMask _layer;
    internal required SceneObject _digMark;
    internal required float _visionMaxLength;
    internal required float _radius;
    internal required float _force;
    internal required float _digAnimationTime;
    internal required AudioSource _source;
    internal required ClipCycle _digSound;
    internal required float[] _digRadiusCoefs;
    internal required float[] _digForceCoefs;
    internal required float[] _digSpeedCoefs;

    private int _level;
    /// <summary>
    /// Holds the result of the latest ray, and is cleared when a swing starts, so the next dig
    /// needs a fresh sighting.
    /// </summary>
    private bool _isReadyToDig;
    /// <summary>
    /// Stays true through a swing, unlike IsActive, so that OnFinishDig can tell a shovel in use
    /// from one put away.
    /// </summary>
    private bool _isShovelActive;

    public static Signal<float> OnStartDigging { get; } = new();

    public static Signal<DeformableMesh, Dig> OnDig { get; } = new();

    private float DigSpeed => _digSpeedCoefs.AtLevel(_level);

    public override void Enable()
    {
        base.Enable();
        _isShovelActive = true;
    }

    public override void Disable()
    {
        base.Disable();
        CancelAction();
        _digMark.SetActive(false);
        _isShovelActive = false;
        _interactionHandler.OnShovelLostTarget();
    }

    /// <summary>The swing's animation calls this as the blade bites.</summary>
    public void Dig()
    {
        // The ground is aimed at afresh, since the view may have moved since the swing began. The
        // reach is a tenth longer than for the mark, 3.3 for 3, so a slight step back still digs.
        if (AimAtGround(_visionMaxLength * 1.1f, out var hit) is { } ground)
        {
            var dig = new Dig(
                hit.Point, _radius * _digRadiusCoefs.AtLevel(_level), _force * _digForceCoefs.AtLevel(_level),
                -hit.Normal);
            ground.Dent(dig.Point, dig.Radius, dig.Force, dig.Direction);
            if (!TutorialUI.IsActive)
                ground.RefreshCollider();
            OnDig.Raise(ground, dig);
        }

        // This runs after a miss too, or the shovel would stay inactive. The wait shrinks with
        // speed: at 1.5 it is 0.5 s.
        After(SafetyDelayAfterDig / DigSpeed, OnFinishDig);
    }

    /// <summary>
    /// Without a parent the mark stays where the ray put it instead of moving with the shovel.
    /// </summary>
    protected override void HandleStarted() => _digMark.Transform.SetParent(null);

    protected override void HandleFrame()
    {
        if (IsActive)
            RaycastGround();
    }

    protected override void OnUpdateUpgrade() => _level = SaveSystem.Instance.ShopData.Shovels.GetLevelForModel(0);

    protected override void OnStartAction(InteractionTypes type)
    {
        if (type != InteractionTypes.Dig || !_isReadyToDig || !IsActive)
            return;

        IsActive = false;
        _isReadyToDig = false;
        _animator.SetBool(ActionState, true);
        _animator.SetFloat(DigSpeedCoef, DigSpeed);
        After(0.4f / DigSpeed, () => _animator.SetBool(ActionState, false));
        if (SoundSystem.IsActive)
            After(0.5f / DigSpeed, () => _source.PlayOneShot(_digSound.Next()));
        // The mark sinks out of sight but stays switched on; the next sighting of ground sets its
        // position again.
        _digMark.Transform.TweenY(_digMark.Transform.Position.Y - 5, 0.1f);
        OnStartDigging.Raise(_digAnimationTime / DigSpeed);
    }

    /// <summary>
    /// A shovel disabled during the wait is not woken by this late timer.
    /// </summary>
    private void OnFinishDig() => IsActive |= _isShovelActive;

    private void RaycastGround()
    {
        _isReadyToDig = AimAtGround(_visionMaxLength, out var hit) is not null;
        if (_isReadyToDig)
        {
            _digMark.SetActive(true);
            _digMark.Transform.Position = hit.Point;
            _digMark.Transform.Rotation = Rotations.Facing(-hit.Normal);
            _interactionHandler.SetInteractionType(InteractionTypes.Dig);
        }
        else if (_digMark.ActiveSelf)
        {
            _digMark.SetActive(false);
            _interactionHandler.OnShovelLostTarget();
        }
    }

    /// <summary>
    /// A hit on something without a DeformableMesh also gives null, so use the hit when the result
    /// is not null.
    /// </summary>
    private DeformableMesh? AimAtGround(float length, out CastHit hit) =>
        Aim(_cameraTransform, length, _layer, out hit) ? hit.Collider.Object.Get<DeformableMesh>() : null;
}
