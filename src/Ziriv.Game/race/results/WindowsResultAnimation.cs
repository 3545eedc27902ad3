namespace Ziriv.Game.Race;

/// <summary>Slides two panels past each other, a while after they are shown. A tap finishes the slide.</summary>
public sealed class WindowsResultAnimation : Behaviour
{
    private const float Delay = 2;
    private const float Speed = 1100;

    public SceneObject windows1 = null!;
    public SceneObject windows2 = null!;

    private float lowerY;
    private float upperY;
    private bool move;

    public void StartAnimation() => move = true;

    /// <summary>The local position of an object, with its height replaced when one is given.</summary>
    public static Vector3 LocalPos(SceneObject gm, float? y = null) => y is { } height ? gm.LocalPosition with { Y = height } : gm.LocalPosition;

    protected override void OnEnable()
    {
        (lowerY, upperY, move) = (LocalPos(windows1).Y, LocalPos(windows2).Y, false);
        Invoke(StartAnimation, Delay);
    }

    protected override void OnDisable() => CancelInvoke();

    protected override void OnUpdate()
    {
        if (move)
        {
            var step = Input.PointerDown ? float.MaxValue : Speed * Time.Delta;
            windows1.LocalPosition = LocalPos(windows1, Maths.MoveTowards(windows1.LocalY, upperY, step));
            windows2.LocalPosition = LocalPos(windows2, Maths.MoveTowards(windows2.LocalY, lowerY, step));
        }
    }
}
