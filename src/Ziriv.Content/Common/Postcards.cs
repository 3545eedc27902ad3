namespace Ziriv.Content;

/// <summary>Pictures of the places and the weathers, by their numbers in the tables.</summary>
internal static class Postcards
{
    public static Sprite[] Settings => [.. Enum.GetValues<Setting>().Select(Setting)];

    public static Sprite Setting(Setting setting) => Sprite.Load($"settings/{(int)setting}");

    public static Sprite[] Weathers => [Icons.Named("sun"), Icons.Named("snow"), Icons.Named("rain")];
}
