namespace Paydirt.Game.Frame.Boot;

// OUTLINE
internal sealed class Initializer : SingletonBehaviour<Initializer>
{
    public const float AdsInitializeStartTime = 30;
    public const float IAPStartTime = 1;

    internal required BuildTypes _buildType;

    internal enum BuildTypes
    {
        Test,
        Release,
    }

    public static BuildTypes BuildType => InstanceOrNull?._buildType ?? BuildTypes.Release;

    public static bool IsTestBuild => BuildType == BuildTypes.Test;
}
