using System.Globalization;

namespace Paydirt.Game.Prospecting;

/// <summary>Records every dig and replays them after a load. A long absence fills the newest holes in.</summary>
internal sealed class MeshDeformSystem : Component, ISaveable
{
    public const string LAST_VISIT_KEY = "LastVisitTime";

    private const int HoursBeforeAgeing = 24;
    private const float ReplayDelay = 0.2f;
    private const float ReplayInterval = 0.05f;

    /// <summary>Saved digs refer to these by index, so their order must never change.</summary>
    internal required DeformableMesh[] _meshes;

    internal required MeshDeformClearDataSettings _clearSettings;

    private readonly SavedRecord<MeshDeformPointData> _record = new(SaveFiles.DeformData);
    private int _countAtLoad;

    /// <summary>The ground's collider has a new shape: after each dig, and when the replay ends.</summary>
    public static Signal OnUpdateTerrain { get; } = new();

    public static Signal<int> OnDeleteLastDigs { get; } = new();

    public bool IsReplaying { get; private set; }

    public void Save()
    {
        // Ageing alone does not rewrite the file: until the next dig, it keeps the older, longer record.
        if (_record.Data.Count != _countAtLoad)
            _record.Save();
        Preferences.SetString(LAST_VISIT_KEY, Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
    }

    public void Load()
    {
        _record.Load();
        TryToClearOldData();
        _countAtLoad = _record.Data.Count;
        IsReplaying = true;
        StartTask(Replay());
    }

    protected override void HandleEnabled() => WhileEnabled.Listen(Shovel.OnDig, OnDig);

    private void OnDig(DeformableMesh mesh, Dig dig)
    {
        int meshNumber = Array.IndexOf(_meshes, mesh);
        if (meshNumber < 0)
        {
            Log.Error("Выкопан меш, не занесённый в сейв лист!");
            return;
        }

        _record.Data.Add(meshNumber, dig);
        OnUpdateTerrain.Raise();
    }

    private void TryToClearOldData()
    {
        int count = _record.Data.Count;
        string stored = Preferences.GetString(LAST_VISIT_KEY);
        if (count <= _clearSettings.MinDigCountToClearData
            || !DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var lastVisit))
        {
            return;
        }

        int hours = (int)(Clock.LocalNow - lastVisit).TotalHours;
        Log.Info($"С последнего входа в игру прошло {hours} часов");
        if (hours < HoursBeforeAgeing)
            return;

        var rule = _clearSettings.RuleFor(count, hours);
        Log.Info($"Применяем настройку для {rule.HoursBetweenVisits} часов");
        int dropped = Math.Min(count, (int)(rule.ClearDataPercent / 100f * count));
        if (dropped < 1)
            return;

        Log.Info($"Из {count} имеющихся записей удаляем последние {dropped}");
        _record.Data.KeepFirst(count - dropped);

        // Those who want to know subscribe only once the game has started.
        WhileAlive.Listen(GameController.OnStartGame, () => OnDeleteLastDigs.Raise(dropped));
    }

    private IEnumerable<Wait> Replay()
    {
        yield return Wait.Seconds(ReplayDelay);
        for (int i = 0; i < _countAtLoad; i++)
        {
            var dig = _record.Data.DigAt(i);
            var mesh = _meshes.ElementAtOrDefault(_record.Data.MeshesNumbers[i]);
            mesh?.Dent(dig.Point, dig.Radius, dig.Force, dig.Direction);
            yield return Wait.Seconds(ReplayInterval);
        }

        foreach (var mesh in _meshes)
            mesh.RefreshCollider();
        IsReplaying = false;
        OnUpdateTerrain.Raise();
    }
}
