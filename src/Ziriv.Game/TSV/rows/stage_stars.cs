/*
 * Pairs each stage's star times with the rewards for one, two and three stars, one record for each
 * data line. Every time and reward has a hardcore twin, and rewards come in a first and a repeat
 * set, so a new star level needs two times and four rewards. Times may be fractional, rewards may
 * not.
 */
namespace Ziriv.Game.Tables;

/// <summary>A stage's star times and what each count of stars pays.</summary>
[Spreadsheets("stage_stars", 3, SpreadsheetsDataType.list, "922434380", "stage")]
public sealed class stage_stars
{
    public int stage_id;
    public float three_time_star;
    public float three_time_star_hardcore;
    public float two_star_time;
    public float two_star_time_hardcore;
    public float one_star_time;
    public float one_star_time_hardcore;
    public int three_star_reward;
    public int three_star_reward_hardcore;
    public int two_star_reward;
    public int two_star_reward_hardcore;
    public int one_star_reward;
    public int one_star_reward_hardcore;
    public int repeat_three_star_reward;
    public int repeat_three_star_reward_hardcore;
    public int repeat_two_star_reward;
    public int repeat_two_star_reward_hardcore;
    public int repeat_one_star_reward;
    public int repeat_one_star_reward_hardcore;
}
