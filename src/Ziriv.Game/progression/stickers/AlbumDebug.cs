namespace Ziriv.Game.Progression;

/// <summary>Reset tools for the album. The panel hides itself when created, so no player sees it.</summary>
public sealed class AlbumDebug : Behaviour
{
    public AlbumUI albumUI = null!;
    public SceneObject clearProgressBtn = null!;
    public SceneObject setAllUnlockedBtn = null!;

    public void ClearProgress()
    {
        StickersManager.Instance.ClearProgress_debug();
        albumUI.Refresh();
    }

    public void SetAllUnlocked()
    {
        StickersManager.Instance.UnlockAll_debug();
        albumUI.Refresh();
    }

    protected override void OnCreate() => Owner.SetActive(false);
}
