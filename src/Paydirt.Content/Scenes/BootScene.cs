/*
 * Makes the root objects of the first scene: the managers, each on an object of its own, then
 * three screens. The list is evaluated from top to bottom, so the initializer's object is made
 * before the others. Three managers are set up from ServiceSettings, so a faulty services file
 * already stops the build here.
 */
using Paydirt.Content.Services;
using Paydirt.Content.Title;

namespace Paydirt.Content.Scenes;

/// <summary>The managers that last the whole run, and the title screen that shows while the valley is built.</summary>
internal static class BootScene
{
    public static IReadOnlyList<SceneObject> Build(bool isTestBuild) =>
    [
        Systems(isTestBuild),
        Manager(new Settings()),
        Manager(new SaveSystem()),
        Manager(ServiceSettings.Loaded.NewAdsSystem()),
        Manager(ServiceSettings.Loaded.NewConnectionSystem()),
        Manager(ServiceSettings.Loaded.NewStoreBridge()),
        Manager(new SceneLoader()),
        TitleView.Build(),
        TitleScreen.Build(),
        ConsentPanel.Build(),
    ];

    private static SceneObject Systems(bool isTestBuild)
    {
        var systems = Manager(new Initializer
        {
            _buildType = isTestBuild ? Initializer.BuildTypes.Test : Initializer.BuildTypes.Release,
            _sheets = TextFiles.Sheets,
        });
        systems.Add(new KeepAlive());
        return systems;
    }

    /// <summary>
    /// The object takes its name from the manager's type, so renaming the class renames the object.
    /// </summary>
    private static SceneObject Manager<T>(T manager) where T : Component =>
        new SceneObject(typeof(T).Name).Add(manager).Object;
}
