namespace Ziriv.Game.Race;

/// <summary>The bar that shows how far the finish is, with a mark for each gate and a pin for each rival.</summary>
public sealed class StageDistance : Behaviour
{
    public SpriteRenderer _Progress = null!;
    public SceneObject playerPin = null!;
    public Template _MidPoint = null!;
    public Template<AIPin> pinAI = null!;
    public Color[] pinColors = [];

    private int pinAICount;

    public void Show() => Owner.SetActive(true);

    /// <summary>The local x of a share of the way.</summary>
    public float XAt(float share) => _Progress.Size.X * (Maths.Clamp01(share) - 0.5f);

    public void SetProgress(float percent) => (_Progress.Fill, playerPin.LocalX) = (percent, XAt(percent));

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
        (pin.avatar.Sprite, pin.pinColor.Color) = (avatarFile, pinColors[pinAICount++ % pinColors.Length]);
        pin.Progress(0);
        return pin;
    }
}
