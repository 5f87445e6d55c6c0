namespace Paydirt.Game.Frame.Animation;

// OUTLINE
internal static class VeloLibrary;
