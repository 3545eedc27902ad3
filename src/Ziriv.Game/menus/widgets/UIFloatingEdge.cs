namespace Ziriv.Game.Menus;

/// <summary>Keeps an element at a fixed offset from a point of the interface camera's view.</summary>
public sealed class UIFloatingEdge : Behaviour
{
    public UIFloatSide side;
    public Camera? CameraUI;

    /// <summary>The side's point of the view, 0 to 1 from the bottom left, at the camera's near distance.</summary>
    public Vector3 sideVector;

    /// <summary>That point in the world, where the offset starts.</summary>
    public Vector3 point;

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

    private Vector2 Side => side switch
    {
        UIFloatSide.LeftUp => new(0, 1),
        UIFloatSide.LeftDown => new(0, 0),
        UIFloatSide.RightDown => new(1, 0),
        UIFloatSide.LeftCenter => new(0, 0.5f),
        UIFloatSide.RightCenter => new(1, 0.5f),
        UIFloatSide.Center => new(0.5f, 0.5f),
        UIFloatSide.CenterUp => new(0.5f, 1),
        UIFloatSide.CenterDown => new(0.5f, 0),
        UIFloatSide.LeftHalfCenter => new(0.25f, 0.5f),
        UIFloatSide.RightHalfCenter => new(0.75f, 0.5f),
        _ => new(1, 1),
    };

    protected override void OnStart()
    {
        CameraUI ??= Scenes.FindByTag("MainCameraUI")?.Get<Camera>();
        if (CameraUI is not null)
        {
            sideVector = new Vector3(Side, CameraUI.Near);
            SetPos();
        }
    }

    protected override void OnUpdate()
    {
        if (CameraUI is not null && updateAllowed && !onlyStart)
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

        point = CameraUI.ViewportToWorld(sideVector);
        var factor = autoScaling && defaultScale != 0 ? Rescale() : 1;
        if (side != UIFloatSide.None)
        {
            var place = new Vector3(point.AsVector2() + saveNargin * factor, Owner.Z);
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
