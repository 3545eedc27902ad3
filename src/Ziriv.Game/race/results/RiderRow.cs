namespace Ziriv.Game.Race;

/// <summary>What a rider's row says, on the loading card and on the result screens alike.</summary>
internal static class RiderRow
{
    private static readonly string[] PlaceIds = ["1_st", "2_nd", "3_rd", "4_th"];

    public static string LocalName => GameServicesManager.Instance.GetLocalUserName();

    /// <summary>The saved bike's rating, the one the garage shows.</summary>
    public static int LocalRating => CarsData.GetOverall(CarsData.SavedOwnedCar);

    public static Sprite? LocalAvatar => TSV.Instance.GetAvatarFileName(Global.PlayerAvatarID);

    /// <summary>The flag of the language the player reads.</summary>
    public static string LocalFlagName => $"Flague_{LanguagePopup.ShortLangToInt(LocalizationManager.currentLangId)}";

    /// <summary>The picture kept of the signed-in player, if there is one: the loading card stands between scenes, where no cache lives.</summary>
    public static Sprite? SignedInAvatar => GameServicesManager.Instance.GetLocalUser() is { } user
        ? (AvatarsCache.Instance?.GetAvatar(user.Id) ?? AvatarsCache.ReadFile(user.Id))?.Sprite
        : null;

    public static Sprite? Flag(string flagName) => Resources.Load<Sprite>($"Flague/{flagName}");

    public static string PlaceId(int place) => place is >= 0 and < 4 ? PlaceIds[place] : "";

    /// <summary>
    /// Where the rider stands in the race, farthest first, or -1 when the race holds one bike. The player is null; a rival
    /// is found by its place among the mode's rivals, and not by name, since two rivals may have drawn the same one.
    /// </summary>
    public static int Standing(AIModesParameters? rival)
    {
        var cars = ModeManager.Instance.cars;
        if (cars.Count <= 1)
        {
            return -1;
        }

        var bikes = cars.OrderByDescending(bike => bike.IsLocalPlayer()).ToList();
        var index = rival is null ? 0 : (ModeManager.Active?.carParameter.IndexOf(rival) ?? -1) + 1;
        if (index <= 0 && rival is not null || index >= bikes.Count)
        {
            return -1;
        }

        // A player out of lives finished nowhere, however far the bike went.
        var standing = bikes.OrderByDescending(bike => bike.IsLocalPlayer() && PlayerCarControl.LifeAmount < 1 ? -1 : bike.GetDistance()).ToList();
        return standing.IndexOf(bikes[index]);
    }
}
