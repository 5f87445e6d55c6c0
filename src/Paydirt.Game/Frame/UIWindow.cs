/*
 * Fills a window's texts from its type, connects the exit button and announces the opening, in
 * that order. Closing is only a request: the button raises OnCloseWindow with the type.
 */
namespace Paydirt.Game.Frame;

/// <summary>A station's window with a header, a description and an exit button. Its listener closes it.</summary>
internal class UIWindow : Component, ITutoriable
{
    internal required UIWindowTypes _type;
    internal required Text _header;
    internal required Text _description;
    internal required Text _exitButtonText;
    internal required Button _exitButton;

    public static Signal<UIWindowTypes> OnOpenWindow { get; } = new();

    public static Signal<UIWindowTypes> OnCloseWindow { get; } = new();

    protected override void HandleStarted() => Initialize();

    /// <summary>
    /// An override that skips this base method also loses the texts, the exit button and the
    /// opening signal.
    /// </summary>
    protected virtual void Initialize()
    {
        Localize();
        WhileEnabled.Listen(_exitButton.OnClick, OnExitButtonClick);
        OnOpenWindow.Raise(_type);
    }

    protected virtual void Localize()
    {
        // The type's name is part of the key, so renaming a UIWindowTypes member needs matching
        // table entries.
        _header.Value = LocalizationTable.Get($"{_type}_Header");
        _description.Value = LocalizationTable.Get($"{_type}_Desc");
        _exitButtonText.Value = LocalizationTable.Get("Exit");
    }

    private void OnExitButtonClick()
    {
        ButtonFeedback.Give();
        OnCloseWindow.Raise(_type);
    }
}
