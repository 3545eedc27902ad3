/*
 * Gives a stage's experience as a list for stars and as single amounts for the quest and a loss.
 */
namespace Ziriv.Game.Tables;

/// <summary>Experience for a stage.</summary>
[Spreadsheets("level_up_events_story_tsv", 3, SpreadsheetsDataType.list, "1592834495", "level_up")]
public sealed class level_up_events_story_tsv
{
    public int stage_id;
    public List<int> exp_story_stars = [];
    public int exp_story_quest;
    public int exp_story_lose;
}
