namespace Ziriv.Game.Race;

/// <summary>The row of one goal: its name, how far it has come, and a tick.</summary>
public sealed class MissionUI : Behaviour
{
    private static readonly string[] NameIds = ["gameplay_missions_overtake", "gameplay_missions_oneWheel", "gameplay_missions_wrongWay", "opponent_quest_daily"];

    public TextLabel _Name = null!;
    public TextLabel _Progress = null!;
    public SceneObject _Tick = null!;
    public MissionBase? mission;

    protected override void OnLateUpdate()
    {
        if (mission is not null)
        {
            var counted = mission.missionType != MissionType.AI;
            _Name.Text = Translations.Get(NameIds[(int)mission.missionType]);
            _Progress.Text = counted ? $"{Math.Min(mission.progress, mission.conditional)}/{mission.conditional}" : "";
            _Tick.SetActive(counted && mission.progress >= mission.conditional);
        }
    }
}
