namespace Ziriv.Game.Race;

/// <summary>A race mode that can be reached by its class.</summary>
public abstract class ModesGameBase<T> : RaceMode where T : ModesGameBase<T>
{
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = (T)this;
}
