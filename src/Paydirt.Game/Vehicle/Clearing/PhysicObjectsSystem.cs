namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>
/// Keeps the loose rocks and the bushes: rocks are frozen but near a driven vehicle, and both are saved.
/// </summary>
internal sealed class PhysicObjectsSystem : Component, ISaveable, IPausable
{
    private const float RestBetweenPasses = 0.2f;

    /// <summary>A rock's place in this list is its slot in the saved record.</summary>
    internal required RigidBody[] _rigidbodyList;

    /// <summary>A bush's place in this list is its slot in the saved record.</summary>
    internal required Transform[] _bushesList;

    /// <summary>Squared.</summary>
    internal required float _distanceToPlayerToEnablePhysic;

    internal required ParticleSystem[] _ambientFX;
    internal float _delayToDisablePhysic = 5;

    private readonly SavedRecord<PhysicObjectsData> _record = new(SaveFiles.PhysicObjects);
    private TimedTask? _physicUpdater;
    private Tween? _disablePhysicTween;

    private PhysicObjectsData Data => _record.Data;

    private int RockSlots => Math.Min(_rigidbodyList.Length, PhysicObjectsData.MinimumSize);

    public void Load()
    {
        if (_record.Load() != LoadOutcome.Loaded)
            return;

        // A slot at the origin was never written: its rock is newer than the save.
        for (int slot = 0; slot < RockSlots && Data.Positions[slot] != Vector3.Zero; slot++)
            _rigidbodyList[slot].Teleport(Data.Positions[slot], Rotations.Euler(Data.Rotations[slot]));
        foreach (var (bush, isBroken) in _bushesList.Zip(Data.DestroyableBushes))
            bush.Object.SetActive(!isBroken);
    }

    public void Save()
    {
        if (TutorialUI.IsActive)
            return;

        for (int slot = 0; slot < RockSlots; slot++)
        {
            var rock = _rigidbodyList[slot].Transform;
            (Data.Positions[slot], Data.Rotations[slot]) = (rock.Position, rock.EulerAngles);
        }

        _record.Save();
    }

    public void Pause() => Array.ForEach(_ambientFX, effect => effect.Pause());

    public void Resume() => Array.ForEach(_ambientFX, effect => effect.Play());

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Transport.OnEnterTransportMode, OnEnterTransportMode);
        WhileEnabled.Listen(Transport.OnExitTransportMode, OnExitTransportMode);
        WhileEnabled.Listen(ScoopPhysicTrigger.OnHitBush, OnDestroyBush);
        WhileEnabled.Listen(TractorSafetyPusher.OnHitBush, OnDestroyBush);
    }

    private static void SetLive(RigidBody rock, bool isLive)
    {
        if (rock.IsKinematic == isLive)
            (rock.IsKinematic, rock.UseGravity) = (!isLive, isLive);
    }

    private void OnEnterTransportMode(Transport transport)
    {
        _disablePhysicTween?.Kill();
        _physicUpdater = StartTask(EnablePhysic(transport._transportBody));
    }

    private void OnExitTransportMode()
    {
        _physicUpdater?.Dispose();
        _disablePhysicTween = After(_delayToDisablePhysic, DisablePhysic);
    }

    /// <summary>Looks at two rocks a frame, so that their number costs a frame nothing.</summary>
    private IEnumerable<Wait> EnablePhysic(Transform vehicle)
    {
        while (true)
        {
            for (int slot = 0; slot < _rigidbodyList.Length; slot++)
            {
                var rock = _rigidbodyList[slot];
                float squaredDistance = Vector3.DistanceSquared(rock.Transform.Position, vehicle.Position);
                SetLive(rock, squaredDistance < _distanceToPlayerToEnablePhysic);
                if (slot % 2 == 0)
                    yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(RestBetweenPasses);
        }
    }

    private void DisablePhysic() => Array.ForEach(_rigidbodyList, rock => SetLive(rock, false));

    private void OnDestroyBush(Transform bush)
    {
        if (Array.IndexOf(_bushesList, bush) is >= 0 and < PhysicObjectsData.MinimumSize and var slot)
            Data.DestroyableBushes[slot] = true;
    }
}
