namespace Paydirt.Game.Tutorial;

/// <summary>Changes with the tutorial's steps. Only components on active objects are told.</summary>
internal interface ITutoriable
{
    /// <summary>An unfinished tutorial starts, at the step that it resumes at.</summary>
    void OnStartTutorial(TutorialStateSetting step) { }

    void OnUpdateTutorialState(TutorialStateSetting step) { }

    void OnFinishTutorial() { }
}
