/*
 * Builds the birth-date window and returns its AgeTagWindow for a loader to hold. Build makes
 * three fields through Field, and each field gets its own pop-up grid of cells from Sheet. A tap
 * on a field opens its Dropdown, a tap on a cell passes that cell's index to Choose, and the
 * dropdown's onChange leads back to the AgeTagWindow, which therefore has to exist before the
 * fields.
 */
namespace Ziriv.Content;

/// <summary>The birth-date window, for the title card and the loading card.</summary>
internal static class AgeGate
{
    private const float FieldWidth = 260;
    private const float CellWidth = 124;
    private const float CellHeight = 76;
    private const float SheetDepth = Depth.Cover - 10;

    public static AgeTagWindow Build(SceneObject parent)
    {
        var popup = Ui.Popup(parent, "AgeGate", 1040, 660, "age_title", depth: Depth.Cover);
        var window = popup.Owner.Add<AgeTagWindow>();
        Ui.Heading(popup.Body, "age_question", 920).At(0, 215);
        window.dayDropdown = Field(popup, "Day", -1, cells: 31, columns: 7, window.OnDayChange);
        window.monthDropdown = Field(popup, "Month", 0, cells: 12, columns: 6, window.OnMonthOrYearChange);
        window.yearDropdown = Field(popup, "Year", 1, AgeTagWindow.YearsListed, columns: 12, window.OnMonthOrYearChange);
        var notes = Ui.Column(popup.Body, Theme.SmallGap).At(0, -90);
        window.errorText = Ui.Heading(notes, "age_error", 920, Theme.BodyText).Tinted(Theme.Red).Named("AgeError").Owner.Hidden();
        window.privacyPolicy = Ui.Paragraph(notes, "privacy_text", 820, 80, Theme.SmallText).Tinted(Theme.MutedText).Named("PrivacyNote").Owner;
        window.submitButton = Ui.PrimaryButton(popup.Body, "ConfirmAge", "button_next", "check", 420).At(0, -234).OnTap(window.SetAge).Owner.Require<Button>();
        return window;
    }

    private static Dropdown Field(PopupView window, string name, int place, int cells, int columns, Action onChange)
    {
        var (x, textId) = (place * (FieldWidth + Theme.Gap), $"age_{name.ToLowerInvariant()}");
        Ui.Caption(window.Body, textId, FieldWidth).At(x + 8, 135);
        // The three dropdowns share the body as their owner, so they are told apart by the
        // returned reference and not by a lookup by type.
        var dropdown = window.Body.Add(new Dropdown { onChange = onChange });
        var field = Ui.Button(window.Body, name, null, width: FieldWidth).At(x, 60).OnTap(dropdown.Open);
        // Shifts the caption left to leave room for the arrow, centred 78 to the right of the
        // field's middle.
        field.Label.Owner.Parent!.LocalX = -20;
        Ui.Icon(field.Owner, "down", 36, Theme.Cyan).At(FieldWidth / 2 - 52, 3);
        dropdown.caption = field.Label;
        Sheet(window.Owner, dropdown, $"{name}List", textId, cells, columns);
        return dropdown;
    }

    private static void Sheet(SceneObject parent, Dropdown dropdown, string name, string titleId, int cells, int columns)
    {
        var pitch = new Vector2(CellWidth + Theme.SmallGap, CellHeight + Theme.SmallGap);
        // The cast keeps a part-filled last row: 31 days in 7 columns give 4.43, rounded up to 5
        // rows, where integer division would give 4.
        var grid = new Vector2(columns, MathF.Ceiling((float)cells / columns)) * pitch;
        var sheet = Ui.Popup(parent, name, grid.X + 2 * Theme.Margin, grid.Y + 2.5f * Theme.Margin, titleId, dropdown.Close, SheetDepth);
        // Centre of the first cell. With 7 columns, left is three pitches left of the middle, so
        // the last column falls three to the right.
        var (left, top) = ((pitch.X - grid.X) / 2, (grid.Y - pitch.Y) / 2 - 16);
        dropdown.sheet = sheet.Owner;
        // One pitch in size, so it stands out around a cell by half of SmallGap on each side.
        dropdown.marker = Ui.Picture(sheet.Body, Shapes.Panel(pitch.X, pitch.Y, Theme.Orange, Theme.Orange)).Owner;
        dropdown.cells = [.. Enumerable.Range(0, cells).Select(row =>
        {
            // Here integer division is wanted: index 30 gives column 2 and row 4, counted from
            // zero.
            var cell = Ui.Card(sheet.Body, CellWidth, CellHeight, name: $"Row-{row}").At(left + row % columns * pitch.X, top - row / columns * pitch.Y).Owner;
            Ui.TouchArea(cell, CellWidth, CellHeight);
            cell.Add(new Button { method = () => dropdown.Choose(row) });
            return Ui.Heading(cell, size: Theme.BodyText);
        })];
    }
}
