namespace Paydirt.Game.Tutorial;

/// <summary>The text keys of the lesson window.</summary>
internal sealed record LessonData(string Header, string Description);
