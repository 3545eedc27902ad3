namespace Ziriv.Game.Ads;

/// <summary>A field that opens a sheet of numbers to choose from.</summary>
public sealed class Dropdown : Component
{
    public TextLabel caption = null!;
    public SceneObject sheet = null!;

    /// <summary>One label for each number that can ever be offered, each a child of its button.</summary>
    public TextLabel[] cells = [];
    public SceneObject marker = null!;
    public Action onChange = null!;

    private int[] options = [];

    /// <summary>Null while nothing is chosen.</summary>
    public int? Value { get; private set; }

    /// <param name="chosen">Leaves the field blank unless it is one of the numbers.</param>
    public void Offer(IEnumerable<int> numbers, int? chosen)
    {
        options = [.. numbers];
        Select(options.Any(number => number == chosen) ? chosen : null);
    }

    public void Open()
    {
        marker.SetActive(Value is not null);
        foreach (var (row, cell) in cells.Index())
        {
            var button = cell.Owner.Parent!;
            button.SetActive(row < options.Length);
            cell.Text = row < options.Length ? $"{options[row]:00}" : "";
            if (row < options.Length && options[row] == Value)
            {
                marker.LocalPosition = button.LocalPosition;
            }
        }

        sheet.SetActive(true);
    }

    public void Close() => sheet.SetActive(false);

    public void Choose(int row)
    {
        Select(options[row]);
        Close();
        onChange();
    }

    private void Select(int? number) => (Value, caption.Text) = (number, number is null ? "–" : $"{number:00}");
}
