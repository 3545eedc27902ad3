using System.Globalization;

namespace Ziriv.Game.Tables;

/// <summary>The starter packs and their rotation: at most one offer at a time, following the player's progress.</summary>
public sealed partial class TSV
{
    public const string ShownPackIdKey = "shownPackId";
    public const string LastPackIdKey = "lastPackId";
    public const string PackHideDateKey = "packHideDate";
    public const string ShouldIncreaseHideDateKey = "shouldIncreaseHideDate";

    /// <summary>The pack whose offer the saved hide date ends; a pack taken moves "shownPackId" on, and the next pack then needs a window of its own.</summary>
    public const string PackHideDateForKey = "packHideDateFor";

    public readonly List<StarterPack> _StarterPacksList = [];

    /// <summary>Set once the list is built from the table.</summary>
    public bool _StarterPacksReady;

    /// <summary>The packs in the table's order; empty until <see cref="GeneratePacksList"/> runs.</summary>
    public List<StarterPack> StarterPacksList => _StarterPacksList;

    public bool StarterPacksReady => _StarterPacksReady;

    public bool IsPackListReady => StarterPacksReady;

    public starter_packs_tsv StarterPacksEntry(int ID) => file.starter_packs_tsv[ID];

    public void GeneratePacksList()
    {
        _StarterPacksList.Clear();
        _StarterPacksList.AddRange(file.starter_packs_tsv.Select(row => new StarterPack(row)));
        _StarterPacksReady = true;
    }

    public StarterPack? GetAvailablePack(int id) => id >= 0 && id < _StarterPacksList.Count ? _StarterPacksList[id] : null;

    /// <summary>The pack to offer now, whose hide date this sets: the highest candidate, unless the pack offered before (or the next after it) is lower.</summary>
    public StarterPack? GetAvailablePack()
    {
        if (_StarterPacksList.Count == 0)
        {
            return null;
        }

        var (shown, progress, last) = (Preferences.GetInt(ShownPackIdKey), Preferences.GetInt(Global.SavedKeyNames.storyProgress), Preferences.GetInt(LastPackIdKey));
        var best = _StarterPacksList.Where(pack => !pack.BikeOwned && Global.SessionsCount >= pack.MinimalSessions && Global.RacesPlayed >= pack.MinimalRaces
            && progress >= pack.MinimalStageUnlocked && pack.ID > last).MaxBy(pack => pack.ID);
        var continuing = shown - 1 >= _StarterPacksList.Count ? null
            : shown == 0 ? best
            : _StarterPacksList.Skip(shown - 1).FirstOrDefault(pack => !pack.BikeOwned);
        var result = best is not null && (continuing is null || continuing.ID < best.ID) ? best : continuing;
        result?.SetHideDate();
        return result;
    }

    /// <summary>A starter pack: a bike with lives and riding bonuses, currencies, and perhaps no-ads and double cash.</summary>
    public sealed class StarterPack(starter_packs_tsv row)
    {
        public const string DateFormat = "MM/dd/yyyy HH:mm:ss";

        /// <summary>Reminders fall only from 09:00 to 20:59.</summary>
        public const int FirstReminderHour = 9;
        public const int LastReminderHour = 20;

        private static DateTime hideDate = DateTime.MinValue;

        public int ID { get; } = row.spack_id;

        public int MinimalSessions { get; } = row.min_session;

        public int MinimalRaces { get; } = row.min_games;

        public TimeSpan DisplayDuration { get; } = TimeSpan.FromHours(row.pack_duration);

        public int CarOrder { get; } = row.car_model_id;

        public int ExtraLife { get; } = row.extra_life_amount;

        public float NearMissBonus { get; } = row.near_miss_bonus_amount;

        public float WrongWayBonus { get; } = row.wrong_way_amount;

        public float SpeedingBonus { get; } = row.speeding_bonus_amount;

        public int DoubleCash { get; } = row.double_cash;

        public int NoAds { get; } = row.no_ads;

        public int CashAmount { get; } = row.cash_amount;

        public int HardAmount { get; } = row.premium_amount;

        public int MinimalStageUnlocked { get; } = row.starter_pack_stage_id;

        /// <summary>The end of the current offer, shared by every pack.</summary>
        public static DateTime HideDate
        {
            get
            {
                if (hideDate == DateTime.MinValue)
                {
                    hideDate = KelvoUtils.DateTimeUtils.SafeParse(Preferences.GetString(PackHideDateKey, DateTime.MinValue.ToString(DateFormat, CultureInfo.InvariantCulture)));
                }

                return hideDate;
            }

            private set
            {
                hideDate = value;
                Preferences.SetString(PackHideDateKey, value.ToString(DateFormat, CultureInfo.InvariantCulture));
            }
        }

        public bool BikeOwned => Instance.file.motorcycles_tsv.ElementAtOrDefault(CarOrder) is { } bike && CarInfo.IsAvailable(bike);

        public void SetHideDate()
        {
            _ = HideDate;
            if (Preferences.GetString(ShouldIncreaseHideDateKey) == "1")
            {
                // The reminder would have fallen at night, so the offer gets an hour after this visit; a longer offer keeps its own end.
                HideDate = HideDate > Clock.Now.AddHours(1) ? HideDate : Clock.Now.AddHours(1);
                Preferences.DeleteKey(ShouldIncreaseHideDateKey);
                Preferences.Save();
            }

            if (Preferences.GetInt(ShownPackIdKey) == ID && Preferences.GetInt(PackHideDateForKey, ID) == ID)
            {
                return;
            }

            Preferences.SetInt(ShownPackIdKey, ID);
            Preferences.SetInt(PackHideDateForKey, ID);
            HideDate = Clock.Now + DisplayDuration;
            Preferences.Save();
            var reminder = HideDate.AddHours(-1);
            if (reminder.Hour is < FirstReminderHour or > LastReminderHour)
            {
                Preferences.SetString(ShouldIncreaseHideDateKey, "1");
                Preferences.Save();
            }
            else
            {
                Notifications.CreateNotification(reminder, Translations.Get("notification_pack"), Notifications.StarterPackId);
            }
        }
    }
}
