namespace Ziriv.Game.Menus;

/// <summary>Keeps an element at a fixed offset from a point of the interface camera's view.</summary>
public sealed class UIFloatingEdge : Behaviour
{
    public UIFloatSide side;
    public Camera? CameraUI;

    /// <summary>The offset from the side's point.</summary>
    public Vector2 saveNargin;
    public bool localPos;
    public bool onlyStart;
    public bool updateAllowed;

    /// <summary>Scales the element and its offset with the view's width, on the axes <see cref="x"/> and <see cref="y"/>.</summary>
    public bool autoScaling;
    public bool x = true;
    public bool y = true;

    /// <summary>The view's width for which the element was laid out.</summary>
    public float defaultScale;
    public Vector3 localScaleDefault = Vector3.One;

    public enum UIFloatSide { None, LeftUp, LeftDown, RightUp, RightDown, LeftCenter, RightCenter, Center, CenterUp, CenterDown, LeftHalfCenter, RightHalfCenter }

    private Vector2 Point => side switch
    {
        UIFloatSide.LeftUp => InView(0, 1),
        UIFloatSide.LeftDown => InView(0, 0),
        UIFloatSide.RightDown => InView(1, 0),
        UIFloatSide.LeftCenter => InView(0, 0.5f),
        UIFloatSide.RightCenter => InView(1, 0.5f),
        UIFloatSide.Center => InView(0.5f, 0.5f),
        UIFloatSide.CenterUp => InView(0.5f, 1),
        UIFloatSide.CenterDown => InView(0.5f, 0),
        UIFloatSide.LeftHalfCenter => InView(0.25f, 0.5f),
        UIFloatSide.RightHalfCenter => InView(0.75f, 0.5f),
        _ => InView(1, 1),
    };

    protected override void OnStart()
    {
        CameraUI ??= Scenes.FindByTag("MainCameraUI")?.Get<Camera>();
        SetPos();
    }

    protected override void OnUpdate()
    {
        if (updateAllowed && !onlyStart)
        {
            SetPos();
        }
    }

    private Vector2 InView(float across, float up) => CameraUI!.ViewportToWorld(new Vector3(across, up, CameraUI.Near)).AsVector2();

    private void SetPos()
    {
        if (CameraUI is null)
        {
            return;
        }

        var factor = autoScaling && defaultScale != 0 ? Rescale() : 1;
        if (side != UIFloatSide.None)
        {
            var place = new Vector3(Point + saveNargin * factor, Owner.Z);
            Owner.LocalPosition = localPos ? place : Owner.Parent?.PointToLocal(place) ?? place;
        }
    }

    private float Rescale()
    {
        var (factor, scale) = (Vector2.Distance(InView(1, 1), InView(0, 1)) / defaultScale, Owner.LocalScale);
        Owner.LocalScale = new Vector3(x ? factor * localScaleDefault.X : scale.X, y ? factor * localScaleDefault.Y : scale.Y, scale.Z);
        return factor;
    }
}
