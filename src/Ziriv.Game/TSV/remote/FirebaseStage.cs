/*
 * Holds the stage overrides and finds one by a linear search, in which the first match wins.
 */
namespace Ziriv.Game.Tables;

/// <summary>The downloaded document that overrides stages.</summary>
public sealed class FirebaseStage
{
    public List<FirebaseStageData> stage = [];

    /// <summary>
    /// Null means that the stage has no override.
    /// </summary>
    public FirebaseStageData? For(int stageId)
    {
        foreach (var record in stage)
        {
            // A null entry in the list compares as unequal and is passed over.
            if (record?.id_stage == stageId)
            {
                return record;
            }
        }

        return null;
    }
}
