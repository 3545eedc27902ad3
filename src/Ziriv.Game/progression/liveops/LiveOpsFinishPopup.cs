/*
 * Shows a finished event's result and hands it over when claimed. Init keeps the result and fills
 * the labels and reward tiles from it; Claim closes the pane and passes that same object to
 * LiveOpsController. The rewards field links the two, and null there means nothing is left to
 * claim.
 */
namespace Ziriv.Game.Progression;

/// <summary>The ended event's result: the final position, the name, the points and what they won, paid on claim.</summary>
public sealed class LiveOpsFinishPopup : Behaviour
{
    public TextLabel pos = null!;
    public TextLabel name = null!;
    public TextLabel score = null!;
    public SceneObject container = null!;
    public Template<RewardDetailItem> pattern = null!;
    public LiveOpsFinishRewards? rewards;

    public void Init(LiveOpsFinishRewards rewards)
    {
        LeaderboardUI.Instance?.SlideOut(0);
        this.rewards = rewards;
        LiveOpsView.ClearContainer(container);
        pos.Text = $"{rewards.pos}";
        name.Text = GameServicesManager.Instance.GetLocalUserName();
        score.Text = LanguageCulture.Format($"{rewards.score:N0}");
        RewardDetailItem.SpawnAll(pattern, container, rewards.soft, rewards.hard, rewards.lootbox, rewards.Count());
    }

    public void Spawn(int type, int amount, int index, int max) => pattern.Spawn(container).Init(type, amount, index, max);

    public void Claim()
    {
        // After one claim the field is null, so a repeated press only hides the popup and hands
        // nothing to the controller.
        if (rewards is not { } claimed)
        {
            MenuController.Instance.HideLiveOpsFinishPopup();
            return;
        }

        MenuController.Instance.HideLiveOpsFinishPopup();
        LiveOpsView.ClearContainer(container);
        // Emptied before the controller is called, so a second Claim cannot pass on the same
        // result.
        rewards = null;
        LiveOpsController.instance?.Claim(claimed);
    }
}
