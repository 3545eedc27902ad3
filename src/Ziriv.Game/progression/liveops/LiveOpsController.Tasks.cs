/*
 * Turns gameplay reports into task progress and event points. Running reports go through Progress
 * to updateProgress, which adds up amounts for the ridden bike; an unlocked stage or a bought bike
 * goes through Pay, which sets the amount outright. Both pay through PayTask and save once after
 * the loop. With no controller, no current event or an event of another type, a report does
 * nothing.
 */
namespace Ziriv.Game.Progression;

/// <summary>What the race, the stage summary and the garage report, and how each report advances the event's tasks.</summary>
public sealed partial class LiveOpsController
{
    public static void vMaxTimeChallenge(float distance) => instance?.Progress(LiveOpsType.vMaxTimeChallenge, distance);

    public static void DistanceChallenge(float distance) => instance?.Progress(LiveOpsType.DistanceChallenge, distance);

    public static void StageChallenge() => instance?.Progress(LiveOpsType.StageChallenge, 1);

    public static void MultiplayerChallenge() => instance?.Progress(LiveOpsType.MultiplayerChallenge, 1);

    public static void UpgradeChallenge() => instance?.Progress(LiveOpsType.UpgradeChallenge, 1);

    public static void NearMissChallenge(int value) => instance?.Progress(LiveOpsType.NearMissChallenge, value);

    public static void OneWheelChallenge(float value) => instance?.Progress(LiveOpsType.OneWheelChallenge, value);

    public static void RacingTimeChallenge(float secend) => instance?.Progress(LiveOpsType.RacingTimeChallenge, secend);

    /// <summary>A task names the stage whose unlocking pays it.</summary>
    public static void MaxStageChallenge(int id) => instance?.Pay(LiveOpsType.MaxStageChallenge, carID, task => task.requiredAmount == id, task =>
    {
        task.amount = id;
        return task.multiple ? task.Per(id) - task.Per(task.amountRewards) : 1;
    }, task => task.requiredAmount);

    /// <summary>Counts for the bike bought, whichever is ridden, and pays at once.</summary>
    public static void GarageChallenge(int buyCarID) => instance?.Pay(LiveOpsType.GarageChallenge, buyCarID, _ => true, task =>
    {
        task.amount = 1;
        return task.multiple ? task.Per(1) - task.Per(task.amountRewards) : 1;
    }, _ => 1);

    /// <summary>The progress rule: the fraction of each report is lost; a repeatable task pays every whole completion.</summary>
    public void updateProgress(float add)
    {
        if (currentLiveOps is not { } lo)
        {
            return;
        }

        foreach (var task in lo.task.Where(task => task.car_id == carID && !task.done).ToList())
        {
            // The cast cuts toward zero: 12.9 adds 12 and 0.9 adds nothing.
            task.amount += (int)add;
            // amountRewards holds the amount already paid for. With requiredAmount 10, a one-off
            // task at 12 pays once and records 10, which, no longer being zero, stops another
            // payment. A repeatable task at 25 with 2 completions records 20, so it next pays at
            // 30.
            var k = task.multiple
                ? (task.amount >= task.amountRewards + task.requiredAmount ? task.Per(task.amount) - task.Per(task.amountRewards) : 0)
                : (task.amount >= task.requiredAmount && task.amountRewards == 0 ? 1 : 0);
            if (k > 0)
            {
                PayTask(task, k, task.requiredAmount * k);
            }
        }

        SaveProgress();
    }

    private void Progress(LiveOpsType type, float add)
    {
        if (currentLiveOps?.type == type)
        {
            updateProgress(add);
        }
    }

    private void Pay(LiveOpsType type, int bike, Func<LiveOpsTask, bool> names, Func<LiveOpsTask, int> completions, Func<LiveOpsTask, int> paidAmount)
    {
        if (currentLiveOps is not { } lo || lo.type != type)
        {
            return;
        }

        // One-off tasks are not tested against amountRewards on this path, so !done is what keeps
        // them from being paid twice.
        foreach (var task in lo.task.Where(task => task.car_id == bike && !task.done && names(task)).ToList())
        {
            var k = completions(task);
            // A purchase records 1 whatever the completions, while a stage records requiredAmount
            // for each.
            PayTask(task, k, paidAmount(task) * (type == LiveOpsType.GarageChallenge ? 1 : k));
        }

        SaveProgress();
    }

    private void PayTask(LiveOpsTask task, int completions, int paid)
    {
        // Adds the points and sends the new total to the table; saving is left to the caller.
        UpdateGlobalPoint(completions * task.rewardsPoint);
        task.amountRewards += paid;
        AnalyticsManager.live_ops_order_complete(task.order);
    }
}
