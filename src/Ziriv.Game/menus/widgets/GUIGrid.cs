namespace Ziriv.Game.Menus;

/// <summary>A developer's controls on a grid counted from the top left. Each is seen only in the steps in which it is called.</summary>
public static class GUIGrid
{
    public const int cellWidth = Screen.Width / 9;
    public const int cellHeight = Screen.Height / 10;

    /// <summary>True in the step in which a finger lifts from it.</summary>
    public static bool Button(int column, int row, string label) => Button(column, row, 1, 1, label);

    public static bool Button(int column, int row, int width, int height, string label) =>
        Draw(column, row, width, height, label).Contains(Input.PointerPosition) && Input.PointerUp;

    /// <summary>True for as long as it is held.</summary>
    public static bool RepeatButton(int column, int row, string label) => Draw(column, row, 1, 1, label).Contains(Input.PointerPosition) && Input.PointerHeld;

    public static void Box(int column, int row, string label) => Box(column, row, 1, 1, label);

    public static void Box(int column, int row, int width, int height, string label) => Draw(column, row, width, height, label);

    private static Rect Draw(int column, int row, int width, int height, string label)
    {
        var area = new Rect(column * cellWidth, Screen.Height - (row + height) * cellHeight, width * cellWidth, height * cellHeight);
        if (Camera.Showing(Layer.Interface) is { } camera)
        {
            var cell = new SceneObject("GridCell") { Layer = Layer.Interface, Position = camera.ScreenToWorld(area.Center, distance: 1) };
            cell.Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = area.Size - new Vector2(4), Color = Color.Hex(0x202020) });
            new SceneObject("Label", cell).Add(new TextLabel { Text = label, MaxWidth = area.Width });
            App.Post(cell.Destroy);
        }

        return area;
    }
}
