namespace Ziriv.Game.Race;

/// <summary>One rider of a line-up.</summary>
public sealed class PlayerSummary : Behaviour
{
    public SceneObject details = null!;

    /// <summary>Turns while a duel's rival is still being "found".</summary>
    public SceneObject loader = null!;
    public TextLabel name = null!;
    public LocalizedLabel overall = null!;
    public LocalizedLabel pos = null!;
    public SpriteRenderer avatar = null!;
    public SpriteRenderer flag = null!;

    public void Init(string riderName, int rating, Sprite? face, string flagName, float revealAfter)
    {
        Owner.SetActive(true);
        (name.Text, avatar.Sprite, flag.Sprite) = (riderName, face, Resources.Load<Sprite>($"Flague/{flagName}"));
        overall.SetArgs(rating);
        Reveal(revealAfter <= 0);
        Invoke(() => Reveal(true), revealAfter);
    }

    private void Reveal(bool shown)
    {
        details.SetActive(shown);
        loader.SetActive(!shown);
    }
}
