namespace Ziriv.Game.Menus;

/// <summary>Marks the place of a frame-rate read-out.</summary>
public sealed class HUDFPS : Component;

/// <summary>Marks a bike that is only on show.</summary>
public sealed class MenuCar : Component;

/// <summary>Marks an object with others that belong to it.</summary>
public sealed class QuickSelect : Component
{
    public SceneObject[] sel = [];
}

/// <summary>Marks a picture with the size meant for it.</summary>
public sealed class SpriteResize : Component
{
    public float size;
}
