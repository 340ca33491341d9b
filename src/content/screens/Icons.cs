/*
 * Gives each picture name a constant, so that screens refer to a checked identifier instead of a
 * loose string. Every value is the constant's own name in lower case, with hyphens for
 * underscores, and new entries should keep to that. The compiler catches a misspelt constant but
 * not a value that has no picture, so rename a picture and its value together. As these are
 * compile-time constants, any other assembly that uses them must be rebuilt after a change.
 */
namespace Tarsel.Content;

/// <summary>The names of the pictures in <c>assets/icons</c>.</summary>
public static class Icons
{
    // Currencies and progress
    public const string COIN = "coin";
    public const string SUPER_CASH = "super-cash";
    /// <summary>
    /// The currency, as distinct from RESEARCH, the screen. One value begins with the other, so
    /// compare whole names and never beginnings.
    /// </summary>
    public const string RESEARCH_POINTS = "research-points";
    public const string STAR = "star";
    /// <summary>
    /// A separate picture from STAR, so a row of stars has to choose a name for each place.
    /// </summary>
    public const string STAR_EMPTY = "star-empty";
    public const string TROPHY = "trophy";
    public const string ALL_STARS = "all-stars";
    public const string GRADUATION = "graduation";

    // Screens
    public const string QUESTS = "quests";
    public const string RESEARCH = "research";
    public const string RESEARCH_ALL = "research-all";
    public const string BOOSTS = "boosts";
    public const string MAP = "map";
    public const string SETTINGS = "settings";

    // Controls. The white ones take a tint well
    public const string CLOSE = "close";
    public const string BACK = "back";
    public const string NEXT = "next";
    public const string DOWN = "down";
    public const string PLUS = "plus";
    /// <summary>
    /// Marks a finished load on the aircraft panel. CHECK_IN is unrelated, though its value begins
    /// the same way.
    /// </summary>
    public const string CHECK = "check";
    public const string LOCK = "lock";
    public const string UPGRADE = "upgrade";
    public const string INFO = "info";
    public const string WARNING = "warning";
    public const string CLOCK = "clock";
    public const string PLAY_AD = "play-ad";
    public const string STAFF = "staff";
    public const string HAND = "hand";
    public const string TAP = "tap";

    // Sections
    public const string TAXI = "taxi";
    public const string BUS = "bus";
    public const string TRAIN = "train";
    public const string CHECK_IN = "check-in";
    public const string SECURITY = "security";
    public const string DUTY_FREE = "duty-free";
    public const string BOARDING = "boarding";
    /// <summary>
    /// Also labels the button on the aircraft panel that leads to the stand.
    /// </summary>
    public const string STAND = "stand";
    public const string TOWER = "tower";
    public const string BAGGAGE = "baggage";
    public const string FUEL = "fuel";
    public const string EXIT = "exit";
    public const string CART = "cart";
    public const string TANKER = "tanker";

    // Airports, by their setting
    public const string AIRPORT_ISLAND = "airport-island";
    public const string AIRPORT_DESERT = "airport-desert";
    public const string AIRPORT_SNOW = "airport-snow";
    /// <summary>
    /// The four settings share the beginning "airport-", which keeps them apart from the plain
    /// names of sections and screens.
    /// </summary>
    public const string AIRPORT_CITY = "airport-city";

    // Attributes
    public const string POWER = "power";
    public const string SPEED = "speed";
    public const string DELAY = "delay";
    public const string CAPACITY = "capacity";
    public const string COUNT = "count";
    public const string PROFIT = "profit";
    public const string LEVEL = "level";

    // Travellers and aircraft
    public const string PASSENGER = "passenger";
    public const string AIRCRAFT = "aircraft";
    public const string LANDING = "landing";
    public const string TAKE_OFF = "take-off";

    // Moods, from worst to best
    public const string MOOD_ANGRY = "mood-angry";
    /// <summary>
    /// The ranking exists only in the order of these lines. Code that needs to go from worst to
    /// best must hold its own list.
    /// </summary>
    public const string MOOD_SAD = "mood-sad";
    public const string MOOD_NEUTRAL = "mood-neutral";
    public const string MOOD_CONTENT = "mood-content";
    public const string MOOD_HAPPY = "mood-happy";
    public const string MOOD_DELIGHTED = "mood-delighted";

    // Rewards and boosts
    public const string BONUS_BAG = "bonus-bag";
    public const string GIFT = "gift";
    public const string TIME_TRAVEL = "time-travel";
    /// <summary>
    /// A boost, not to be confused with the attribute SPEED.
    /// </summary>
    public const string SPEED_UP = "speed-up";
    public const string DOUBLE_INCOME = "double-income";
    public const string BOOSTER = "booster";

    // Settings and services
    public const string MUSIC = "music";
    public const string SOUND = "sound";
    public const string BELL = "bell";
    public const string QUALITY = "quality";
    public const string LANGUAGE = "language";
    public const string PRIVACY = "privacy";
    public const string DOCUMENT = "document";
    public const string MAIL = "mail";
    public const string CHAT = "chat";
    public const string CLOUD = "cloud";
    public const string DEVICE = "device";
    public const string PIN = "pin";
    public const string EMBLEM = "emblem";
}
