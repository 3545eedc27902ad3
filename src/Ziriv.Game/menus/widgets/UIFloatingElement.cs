namespace Ziriv.Game.Menus;

/// <summary>Moves its object once, to keep its place on a screen of another ratio than it was designed for.</summary>
public sealed class UIFloatingElement : Behaviour
{
    public Camera? cam;
    public UIFloatSide side;
    public UIFloatType type;
    public float designLimit = 1.7777f;

    public enum UIFloatSide
    {
        Left,
        Right,
    }

    public enum UIFloatType
    {
        Relative,
        Proportional,
    }

    protected override void OnCreate()
    {
        var outward = side == UIFloatSide.Right ? 1 : -1;
        Owner.LocalX = type == UIFloatType.Relative
            ? Owner.LocalX + ((cam ?? Camera.Main)?.OrthographicSize ?? 0) * outward * (Device.UIRange - designLimit)
            : Owner.LocalX / designLimit * Device.UIRange;
        RemoveComponent();
    }
}
