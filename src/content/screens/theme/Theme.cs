namespace Tarsel.Content;

/// <summary>The colours, type, shapes and measures of every screen. Lengths are canvas units.</summary>
public static class Theme
{
    public const float GAP = 10;
    public const float PADDING = 16;
    public const float BUTTON_HEIGHT = 52;
    public const float WINDOW_WIDTH = 460;

    /// <summary>The least that a canvas measures, whatever the window's shape.</summary>
    public static readonly Vector2 referenceSize = new(500, 800);

    public static readonly Color ink = Color.Hex(0x1F2D3D);
    public static readonly Color softInk = Color.Hex(0x5B6B7E);
    public static readonly Color card = Color.Hex(0xF7F9FC);

    /// <summary>What cards lie on inside a window, and the empty part of a bar.</summary>
    public static readonly Color well = Color.Hex(0xE1E8F1);

    public static readonly Color header = Color.Hex(0x26384A);
    public static readonly Color headerButton = Color.Hex(0x46607A);
    public static readonly Color accent = Color.Hex(0x1095BA);
    public static readonly Color buy = Color.Hex(0x35B86B);
    public static readonly Color coins = Color.Hex(0xF5B829);
    public static readonly Color superCash = Color.Hex(0x58C75A);
    public static readonly Color research = Color.Hex(0x9B6BF2);
    public static readonly Color alert = Color.Hex(0xEF5B4C);
    public static readonly Color disabled = Color.Hex(0xAEB8C4);

    /// <summary>The green of good news, dark enough for text on a card.</summary>
    public static readonly Color gain = Color.Hex(0x1E9651);

    public static readonly Color dim = Color.Hex(0x101A26, 0.55f);

    /// <summary>"paramValue" is what an upgrade adds.</summary>
    private static readonly Dictionary<string, SpanStyle> _spans = new()
    {
        ["paramValue"] = new SpanStyle(gain, FontWeight.Bold, 0.88f),
        ["soft"] = new SpanStyle(softInk, FontWeight.Medium),
        ["timeLeftOK"] = new SpanStyle(gain, FontWeight.Bold),
        ["timeLeftDELAYED"] = new SpanStyle(alert, FontWeight.Bold, 0.9f),
    };

    public static readonly TextStyle title = new(22, FontWeight.Bold, Color.white) { spans = _spans };
    public static readonly TextStyle heading = new(18, FontWeight.Bold, ink) { spans = _spans };
    public static readonly TextStyle figure = new(26, FontWeight.Bold, ink) { spans = _spans };
    public static readonly TextStyle body = new(16, FontWeight.Medium, ink) { spans = _spans };
    public static readonly TextStyle caption = new(14, FontWeight.SemiBold, softInk) { spans = _spans };
    public static readonly TextStyle button = new(18, FontWeight.Bold, Color.white);
    public static readonly TextStyle badge = new(14, FontWeight.Bold, Color.white);
    public static readonly TextStyle clock = new(18, FontWeight.Bold, Color.white) { spans = _spans };
    public static readonly TextStyle overWorld = new(18, FontWeight.Bold, Color.white) { outline = ink };

    public static readonly ImageShape windowShape = new(20) { shadow = new Shadow(14, 6, Color.Hex(0x0B1420, 0.35f)) };
    public static readonly ImageShape headerShape = new(new Corners(20, 0));
    public static readonly ImageShape cardShape = new(14) { lip = 2 };
    public static readonly ImageShape buttonShape = new(12) { lip = 4 };
    public static readonly ImageShape pillShape = new(ImageShape.ROUND);
    public static readonly ImageShape squareShape = new(0);

    /// <summary>The icon of each <see cref="CurrencyType"/>.</summary>
    public static readonly string[] currencyIcons = [Icons.COIN, Icons.SUPER_CASH, Icons.RESEARCH_POINTS];

    /// <summary>The states of a button of that colour, for a white graphic.</summary>
    public static StateColors ButtonColors(Color color) => new(color, color.Lighter(0.14f), color.Darker(0.14f), disabled);
}

/// <summary>The sorting orders of the canvases, back to front.</summary>
public static class Orders
{
    public const int WORLD = 0;
    public const int HUD = 10;
    public const int DOCK = 20;
    public const int WINDOW = 30;

    /// <summary>Panels outside the queue.</summary>
    public const int OVERLAY = 40;

    public const int FLYING_ITEMS = 50;
    public const int TUTORIAL = 60;
    public const int SIMULATION = 70;
    public const int LOADING = 80;
    public const int POSTER = 100;
}
