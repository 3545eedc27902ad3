/*
 * Fills a table row from one user record and its index, setting the medal, colours and position
 * afresh in each Init so that a row can be filled again.
 */
namespace Ziriv.Game.Progression;

/// <summary>One row of the event's table: position with its medal, name and points; the player's own row stands out.</summary>
public sealed class LeaderboardsItem : Behaviour
{
    public LeaderboardsPos[] posView = [];
    public BoxCollider collider = null!;
    public TextLabel pos = null!;
    public TextLabel playerName = null!;
    public TextLabel point = null!;
    public SpriteRenderer icon = null!;
    public SpriteRenderer background = null!;
    public Color opponent;
    public Color player;
    public Color plain = Color.White;

    public void Init(LiveOpsLeaderboardUser user, int index)
    {
        // Ranks count from 1 and posView from 0, so rank 1 takes posView[0]. A null rank, 0 or one
        // past the end gets no medal and the plain colour.
        if (user.rank is { } r && r >= 1 && r <= posView.Length)
        {
            icon.Owner.SetActive(true);
            icon.Sprite = posView[r - 1].sprite;
            pos.Color = posView[r - 1].color;
        }
        else
        {
            icon.Owner.SetActive(false);
            pos.Color = plain;
        }

        pos.Text = user.rank is { } rank ? $"{rank}" : "";
        playerName.Text = user.name;
        point.Text = user.score is { } score ? LanguageCulture.Format($"{score:N0}") : "0";
        background.Color = user.local ? player : opponent;
        // Index 0 stands at the top, and each later row one pitch lower.
        Owner.LocalPosition = new Vector3(0, -index * LiveOpsView.Pitch(collider, 5), 0);
    }
}
