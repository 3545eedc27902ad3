namespace Ziriv.Engine;

/// <summary>A live renderer or emitter, with what the groups above it do to it.</summary>
/// <param name="Sequence">Its place in tree order.</param>
public readonly record struct DrawItem(Component Source, int Sequence, float Alpha, float Grey, Rect? Clip);
