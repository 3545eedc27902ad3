namespace Ziriv.Game.Menus;

/// <summary>A window of the menu. The one opened last takes the back key.</summary>
public class MenuWindow : Behaviour
{
    private static readonly List<MenuWindow> Open = [];

    public static MenuWindow? Top => Open.LastOrDefault();

    public void Show() => Owner.SetActive(true);

    public virtual void Dismiss() => Owner.SetActive(false);

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable()
    {
        Open.Remove(this);
        MenuController.Instance?.WhenClosed(Owner);
    }
}
