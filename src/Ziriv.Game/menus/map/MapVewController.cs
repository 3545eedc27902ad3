namespace Ziriv.Game.Menus;

/// <summary>For a map in a pair of scroll areas: opens it at the selected pin, and keeps the view near the road.</summary>
public sealed class MapVewController : Behaviour
{
    /// <summary>The scroll view across the map; a scroll area moves along one axis, so the view up and down is its partner.</summary>
    public ScrollArea _targetScroll = null!;
    public ScrollArea verticalScroll = null!;

    /// <summary>The road's height over the way across, both as shares.</summary>
    public Curve _verticalPosition = null!;
    public float _resetingSpeed = 1;
    public SceneObject _pinsStartPos = null!;
    public SceneObject _pinsEndPos = null!;

    /// <summary>Pins so near an end that the map shows that end instead of centring on them.</summary>
    public StageController[] _pinsToIgnoreAndSetTo0 = [];
    public StageController[] _pinsToIgnoreAndSetTo1 = [];

    private bool held;
    private float resetingTime;

    public float horizontalStart => _pinsStartPos.X;

    public float horizontalEnd => _pinsEndPos.X;

    /// <summary>0 at the left, 1 at the right.</summary>
    public float Horizontal
    {
        get => Maths.InverseLerp(0, _targetScroll.Travel, _targetScroll.Offset);
        set => _targetScroll.Offset = value * _targetScroll.Travel;
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float Vertical
    {
        get => 1 - Maths.InverseLerp(0, verticalScroll.Travel, verticalScroll.Offset);
        set => verticalScroll.Offset = (1 - value) * verticalScroll.Travel;
    }

    public void ScrollToSelectedPin()
    {
        var pin = Owner.GetAllInChildren<StageController>().FirstOrDefault(each => each.StageID == StageController.s_currentStageID);
        var target = pin is null || _pinsToIgnoreAndSetTo0.Contains(pin) ? horizontalStart : _pinsToIgnoreAndSetTo1.Contains(pin) ? horizontalEnd - 1 : pin.Owner.X;
        Horizontal = Maths.InverseLerp(horizontalStart, horizontalEnd, target);
        Vertical = _verticalPosition.Evaluate(Horizontal);
    }

    public void ClampVerticalPos()
    {
        var (lowest, highest) = Horizontal switch { < 0.2f => (0f, 0.7f), < 0.4f => (0f, 0.8f), < 0.6f => (0f, 0.9f), < 0.9f => (0.1f, 1f), _ => (0.3f, 1f) };
        Vertical = Maths.Clamp(Vertical, lowest, highest);
    }

    protected override void OnEnable() => ScrollToSelectedPin();

    protected override void OnLateUpdate()
    {
        held = Input.PointerDown ? Pointer.IsOver(Owner) : held && Input.PointerHeld;
        if (held)
        {
            resetingTime = 0;
        }
        else if (resetingTime <= 1)
        {
            resetingTime += Time.Delta * _resetingSpeed;
            Vertical = Maths.Lerp(Vertical, _verticalPosition.Evaluate(Horizontal), resetingTime);
        }

        ClampVerticalPos();
    }
}
