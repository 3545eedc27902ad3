namespace Ziriv.Content.Kit;

/// <summary>The parts of a popup. An empty title id gives a banner whose text the code writes; none gives no banner.</summary>
/// <param name="Body">The panel; its origin is its middle.</param>
public sealed record PopupView(SceneObject Owner, SceneObject Body, TextLabel Title);
