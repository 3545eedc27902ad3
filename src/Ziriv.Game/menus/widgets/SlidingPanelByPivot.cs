namespace Ziriv.Game.Menus;

/// <summary>Slides a centred panel in and out by choosing which point of it stands on its parent's origin.</summary>
public sealed class SlidingPanelByPivot : Behaviour
{
    public Vector2 size;
    public Vector2 _pivotWhenShown;
    public Vector2 _pivotWhenHidden;
    public float _animationTime = 1;
    public Ease _easeType = Ease.OutExpo;
    public bool _shownAtStart;

    private Vector2 currentPivot;
    private SceneObject? _myTransform;

    /// <summary>The panel that slides, found on first use.</summary>
    private SceneObject Panel => _myTransform ??= Owner;

    public void Slide(bool show, bool instant = false)
    {
        var (from, to) = (currentPivot, show ? _pivotWhenShown : _pivotWhenHidden);
        Panel.KillTweens();
        if (instant)
        {
            MovePivot(to);
        }
        else
        {
            Panel.TweenValue(0, 1, _animationTime, share => MovePivot(Vector2.Lerp(from, to, share))).Eased(_easeType);
        }
    }

    public void MovePivot(Vector2 pivot) => (currentPivot, Panel.LocalPosition) = (pivot, new Vector3((new Vector2(0.5f) - pivot) * size, Panel.LocalZ));

    protected override void OnCreate() => Slide(_shownAtStart, instant: true);
}
