namespace Ziriv.Game.Race;

/// <summary>The bar that shows how far the finish is, with a mark for each gate and a pin for each rival.</summary>
public sealed class StageDistance : Behaviour
{
    public SpriteRenderer _Progress = null!;
    public SceneObject _Left = null!;
    public SceneObject _Right = null!;
    public SceneObject playerPin = null!;
    public Template _MidPoint = null!;
    public Template<AIPin> pinAI = null!;

    /// <summary>Pins handed out, plus one.</summary>
    public int pinAICount = 1;

    /// <summary>The rivals' pins in the order they come: the first rival's is <see cref="color2"/>, and any beyond the third <see cref="color1"/>.</summary>
    public Color color1;
    public Color color2;
    public Color color3;
    public Color color4;
    public float finishDistance;

    public void Show(float _FinishDistance)
    {
        (pinAICount, finishDistance) = (1, _FinishDistance);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>The local x of a share of the way between the bar's two ends.</summary>
    public float XAt(float share) => _Left.LocalX + Maths.Clamp01(share) * (_Right.LocalX - _Left.LocalX);

    public void SetProgress(float percent) => (_Progress.Fill, playerPin.LocalX) = (percent, XAt(percent));

    public void SetProgressDistance(float distance) => SetProgress(distance / finishDistance);

    public void SetMidPoints(float stageDistance, IEnumerable<float> gatesDistances)
    {
        foreach (var gate in gatesDistances)
        {
            _MidPoint.Instantiate(Owner).LocalX = XAt(gate / stageDistance);
        }
    }

    public AIPin CreateAIPin(Sprite? avatarFile)
    {
        var pin = pinAI.Spawn(Owner);
        pin.avatar.Sprite = avatarFile;
        pin.SetColor(++pinAICount switch { 2 => color2, 3 => color3, 4 => color4, _ => color1 });
        pin.Progress(0);
        return pin;
    }

    /// <summary>It stands ready for the race, hidden until the race shows it.</summary>
    protected override void OnCreate()
    {
        StageController.RegisterDistanceController(this);
        Owner.SetActive(false);
    }
}
