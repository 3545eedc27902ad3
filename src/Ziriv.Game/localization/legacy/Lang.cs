/*
 * Holds the fixed texts as fields with English defaults, filled from an XML document by
 * XmlSerializer. The first use of instance takes the language from the locale, calls LoadXML and
 * caches the result for later uses. GetLocalizedString then reads single fields by name through
 * reflection, so a field's name serves both as its XML element and as its lookup key.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Ziriv.Game.Localization;

/// <summary>An older, fixed set of texts that follows the machine's locale and no later choice.</summary>
[XmlRoot("strings")]
public sealed class Lang
{
    /// <summary>
    /// These initialisers run before the XML is applied, so an element missing from a document
    /// leaves its English default in place. A new text therefore needs a default here even before
    /// any document has it.
    /// </summary>
    public string beach = "BEACH";
    public string bridge = "BRIDGE";
    public string clif = "CLIF";
    public string forest = "FOREST";
    public string logIn = "log in";
    public string loading = "LOADING";
    public string dailyRewards = "DAILY REWARDS";
    public string claim = "CLAIM";
    public string extraCar = "EXTRA CAR";
    public string adCash = "ADD CASH";
    public string followUs = "FOLLOW US AND";
    public string get100 = "GET  1 000";
    public string settings = "SETTINGS";
    public string play = "PLAY";
    public string music = "Music";
    public string sound = "Sound";
    public string graphics = "Graphics";
    public string steer = "Steer";
    public string acceleration = "Acceleration";
    public string doubleCash = "DOUBLE CASH";
    public string doublesEarnedCash = "doubles earned cash";
    public string noMoreAds = "no more ads";
    public string doubleCashNoAds = "Double cash & no ads!";
    public string watchMovie = "WATCH MOVIE";
    public string get800 = "GET 800";
    public string upgrades = "UPGRADES";
    public string speed = "SPEED";
    /// <summary>
    /// Element names are case-sensitive and must be unique, so the capitalised wording has its own
    /// field beside steering, which holds "Steering".
    /// </summary>
    public string steeringCapital = "STEERING";
    public string brakingCapital = "BRAKING";
    public string paint = "PAINT";
    public string tires = "TIRES";
    public string speedAcc = "Speed/Acc.";
    public string steering = "Steering";
    public string braking = "Braking";
    public string choose = "CHOOSE";
    /// <summary>
    /// The default holds a real line break. A document needs one too, since nothing on this path
    /// expands a written backslash and n as Translations does.
    /// </summary>
    public string oneLine = "One Line\nDrive";
    public string twoLine = "Two Line\nDrive";
    public string timeChallenge = "Time Challenge";
    public string freeMode = "Free Mode";
    public string dailyQuest = "Daily Quest";
    public string bestScore = "best score";
    public string freeModeCapital = "FREE MODE";
    public string trafficDensity = "Traffic density";
    public string ok = "OK";
    public string back = "BACK";
    public string locations = "LOCATIONS";
    public string suburbs = "SUBURBS";
    public string desert = "DESERT";
    public string snow = "SNOW";
    public string nightCity = "NIGHT CITY";
    public string rememberBrake = "REMEMBER TO\nUSE BRAKE";
    public string over100text = "WHEN YOU'RE RIDING ABOVE 100 KM/H\nYOU WILL GET ADDITIONAL POINTS\nBY RIDING NEAR TRAFFIC CARS.";
    public string continueText = "CONTINUE";
    public string combo = "COMBO";
    public string tutorial = "TUTORIAL";
    /// <summary>
    /// The spelling is part of the key: changing it here alone would make the serializer pass over
    /// the existing element and the reflection lookup miss the field.
    /// </summary>
    public string followIntructions = "FOLLOW THE INSTRUCTIONS";
    public string options = "OPTIONS";
    public string restart = "RESTART";
    public string mainMenu = "MAIN MENU";
    public string lights = "LIGHTS";
    public string horn = "HORN";
    public string congratulations = "CONGRATULATIONS!";
    public string nearHits = "NEAR HITS";
    public string score = "SCORE";
    public string overallDistance = "OVERALL DISTANCE";
    public string over100Speed = "OVER 100 KM/H";
    public string wrongWay = "WRONG WAY";
    public string total = "TOTAL";
    public string doubleCashNoAdsForever = "DOUBLE CASH FOREVER\n+ NO ADS";
    public string doubleCashNow = "DOUBLE CASH NOW";
    public string watchVideo = "WATCH VIDEO";
    public string extraCash = "EXTRA CASH";
    public string twitScore = "TWEET SCORE";
    public string andGet200 = "AND GET 200";
    /// <summary>
    /// Has the same default as restart but is a separate key, so a document can translate the two
    /// differently.
    /// </summary>
    public string restartCapital = "RESTART";
    public string garage = "GARAGE";
    public string newRecord = "NEW RECORD";
    public string ridingOver100 = "WHEN YOU'RE RIDING ABOVE 100 KM/H\nYOU WILL GET ADDITIONAL POINTS";

    public const string XML_FILE_NAME = "lang";

    /// <summary>A key that nothing reads or writes, kept with the record's other names.</summary>
    public const string PREFS_USER_LANG_CODE = "UserLanguage";

    /// <summary>
    /// Once set it is kept, so a locale that changes while the game runs has no effect on these
    /// texts.
    /// </summary>
    private static Lang? loaded;

    /// <summary>The language of the system's locale, such as "de".</summary>
    public static string systemLang { get; private set; } = "";

    /// <summary>Null while the document is unreadable; the next use tries again.</summary>
    public static Lang? instance => loaded ??= LoadXML(systemLang = App.Locale.Split('-')[0]);

    /// <summary>The texts are read only.</summary>
    public void SaveXML()
    {
    }

    /// <summary>
    /// Returns a new object without touching the cache; only instance stores one.
    /// </summary>
    public static Lang? LoadXML(string langCode)
    {
        // For "de" this tries lang.de.xml, then lang.en.xml, and last an empty root, which yields
        // all the defaults. The fallback covers only absent documents: one that is present but
        // malformed gives null rather than English.
        var xml = ContentFiles.ReadText($"languages/{XML_FILE_NAME}.{langCode}.xml") ?? ContentFiles.ReadText($"languages/{XML_FILE_NAME}.en.xml") ?? "<strings/>";
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml));
            // The serializer wraps XML syntax errors in InvalidOperationException, so the catch
            // below covers both bad markup and content that does not fit the class.
            return (Lang?)new XmlSerializer(typeof(Lang)).Deserialize(reader);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
