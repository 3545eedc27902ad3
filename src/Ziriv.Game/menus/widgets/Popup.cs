/*
 * Show fills in the texts and keeps the close callback, replacing any earlier one without running
 * it.
 */
namespace Ziriv.Game.Menus;

/// <summary>A message with one button; the back key closes it too.</summary>
public sealed class Popup : Behaviour
{
    public TextLabel _Message = null!;
    public TextLabel _ButtonText = null!;

    private Action? _OnClose;

    public void Show(string message, string buttonText, Action? onShow, Action? onClose)
    {
        (_Message.Text, _ButtonText.Text, _OnClose) = (message, buttonText, onClose);
        Owner.SetActive(true);
        onShow?.Invoke();
    }

    public void Hide()
    {
        // The popup is hidden before the callback runs, so a callback that shows it again leaves
        // it open.
        Owner.SetActive(false);
        _OnClose?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Hide();
        }
    }
}
