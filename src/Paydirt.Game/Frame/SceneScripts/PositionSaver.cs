/*
 * Copies the name, position and rotation of each watched object into a PositionSO, overwriting the
 * previous record. HandleStarted sizes the three lists, and HandleFrame then fills them by index,
 * so entry i in each belongs to the same object.
 */
namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>A level designer's recorder of where chosen objects have got to.</summary>
internal sealed class PositionSaver : Component
{
    private const int FramesBetweenRecords = 30;

    internal required IReadOnlyList<Transform> _objectsToWatch;
    internal required PositionSO _scriptable;

    private int _counter;

    public PositionSO Data => _scriptable;

    protected override void HandleStarted()
    {
        // Slots must exist beforehand, because the indexed writes in HandleFrame cannot lengthen a
        // list.
        Data.Names = [.. _objectsToWatch.Select(_ => "")];
        Data.Positions = [.. new Vector3[_objectsToWatch.Count]];
        Data.Rotations = [.. new Vector3[_objectsToWatch.Count]];
    }

    protected override void HandleFrame()
    {
        // Records on frames 30, 60, 90 and so on.
        if (++_counter % FramesBetweenRecords != 0)
            return;

        for (int i = 0; i < _objectsToWatch.Count; i++)
        {
            var watched = _objectsToWatch[i];
            Data.Names[i] = watched.Object.Name;
            Data.Positions[i] = watched.Position;
            Data.Rotations[i] = watched.EulerAngles;
        }
    }
}
