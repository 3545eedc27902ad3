namespace Ziriv.Content;

/// <summary>Small pieces of the menu that belong to no pane.</summary>
internal static class MenuTrim
{
    public static MotorbikeSwap SwapNotice(SceneObject root)
    {
        var notice = new MotorbikeSwap();
        return Dialogs.Message(root, "BikeSwap", notice.Dismiss, textId: "bike_swap_text", buttonId: "button_ok").Owner.Add(notice);
    }

    /// <summary>Sends a gleam across a button every few seconds.</summary>
    public static void Gleaming(this ButtonView button)
    {
        var face = button.Face.Size - new Vector2(2 * Theme.Slant * button.Face.Size.Y, Theme.Gap);
        var frame = Ui.Group(button.Owner, "Gleam");
        frame.SiblingIndex = 0;
        frame.Add(new GraphicGroup { Clip = Rect.Between(-face / 2, face / 2) });
        frame.Add(new Flash { flashObj = Ui.Strip(frame, 70, face.Y, Color.White with { A = 0.22f }).At(-face.X, 0).Owner, flashSpeed = 16, timeBetweenFlashes = 3.5f });
    }
}
