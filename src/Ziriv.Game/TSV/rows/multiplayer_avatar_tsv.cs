namespace Ziriv.Game.Tables;

/// <summary>A rival's portrait.</summary>
public sealed class multiplayer_avatar_tsv
{
    public int id;
    public Sprite avatar_file = null!;
}
