using Engine;

namespace Game;

/// <summary>
/// The interface's look in one place: colours, font sizes, corner radii, spacing and element sizes, all in canvas
/// units of the 1080 × 1920 reference layout (the scaler fits it to the window).
/// </summary>
public static class HudStyle
{
    public static readonly Vec2 ReferenceResolution = new(1080f, 1920f);
    /// <summary>
    /// Mostly the height: a tall phone (9 : 19.5) still leaves the top row about 935 wide, and a landscape window
    /// still leaves the tallest card room (about 1440 high at 16 : 9).
    /// </summary>
    public const float MatchWidthOrHeight = 0.75f;

    // Colours
    public static readonly Rgba Ink = new Rgba32(0x33, 0x33, 0x33);
    public static readonly Rgba InkSoft = new Rgba32(0x33, 0x33, 0x33, 0xB0);
    public static readonly Rgba Coral = new Rgba32(0xFF, 0x6B, 0x6B);
    public static readonly Rgba Teal = new Rgba32(0x84, 0xA5, 0x9D);
    public static readonly Rgba Muted = new Rgba32(0xA2, 0xB9, 0xD1);
    /// <summary>Opaque: the cards lie right over the tray and the house.</summary>
    public static readonly Rgba PanelFill = Rgba.white;
    public static readonly Rgba PanelSide = new Rgba32(0x33, 0x33, 0x33, 0x22);
    public static readonly Rgba Field = new Rgba32(0xF4, 0xED, 0xE4);
    public static readonly Rgba Well = new Rgba32(0xEE, 0xE6, 0xDB);
    public static readonly Rgba Dim = new Rgba32(0x33, 0x33, 0x33, 0x80);
    public static readonly Rgba TextShadow = new(0f, 0f, 0f, 0.16f);
    /// <summary>A label given this shadow colour gets no shadow at all.</summary>
    public static readonly Rgba NoShadow = Rgba.clear;
    public static readonly Rgba LightTextShadow = new(0f, 0f, 0f, 0.3f);
    public static readonly Rgba Track = new Rgba32(0xE2, 0xDD, 0xD5);
    /// <summary>The player's own row on an end-screen board: a soft coral behind ink text.</summary>
    public static readonly Rgba PlayerRow = new Rgba32(0xFF, 0xD9, 0xD2);

    // Fonts
    /// <summary>The rounded display face shipped with the game, for titles, headings, numbers and button captions.</summary>
    public static readonly Font Display = new("Display", ["Fredoka-SemiBold.ttf"], ["Fredoka-Bold.ttf"]);

    // Font sizes (never below 40 at the reference size: 14 px on a 400 × 700 window)
    public const int TitleSize = 156;
    public const int HeadingSize = 100;
    public const int BigNumberSize = 120;
    public const int ButtonSize = 64;
    public const int BodySize = 48;
    public const int NumberSize = 56;
    public const int CaptionSize = 40;
    public const int RowSize = 42;
    public const int MarkerSize = 46;

    // Shadows: text sits a little above the page, buttons show a darker side and a soft shadow below
    public static readonly Vec2 TextShadowOffset = new(0f, -4f);
    /// <summary>How far a shadow button's side and far shadow reach below it.</summary>
    public const float ButtonDepth = 40f;
    public static readonly Vec2 PanelSideOffset = new(0f, -10f);

    // Corner radii
    public const int PanelRadius = 56;
    public const int ButtonRadius = 44;
    public const int PillRadius = 40;
    public const int RowRadius = 24;
    public const int BarRadius = 9;

    // Spacing
    public const float Margin = 44f;
    public const float Gap = 36f;
    public const float Padding = 48f;

    // Element sizes
    /// <summary>Text lines are laid out this wide (text is centred and may run past its box).</summary>
    public const float LineWidth = 1000f;
    /// <summary>A line's box height per unit of font size.</summary>
    public const float LineBox = 1.4f;
    public static readonly Vec2 PrimaryButtonSize = new(600f, 150f);
    public static readonly Vec2 IconButtonSize = new(132f, 132f);
    public static readonly Vec2 RoomButtonSize = new(128f, 164f);
    public static readonly Vec2 HintPillSize = new(680f, 96f);
    public static readonly Vec2 NoticePillSize = new(680f, 96f);
    public static readonly Vec2 NameFieldSize = new(640f, 110f);
    public static readonly Vec2 ScorePillSize = new(210f, 164f);
    public static readonly Vec2 LevelPillSize = new(430f, 150f);
    public static readonly Vec2 EndPanelSize = new(880f, 1300f);
    public static readonly Vec2 CompletePanelSize = new(880f, 1180f);
    public static readonly Vec2 PausePanelSize = new(760f, 1060f);
    public static readonly Vec2 SecondaryButtonSize = new(600f, 124f);
    /// <summary>The settings card's height follows its rows.</summary>
    public const float SettingsPanelWidth = 900f;
    public static readonly Vec2 SmallButtonSize = new(300f, 110f);
    public static readonly Vec2 SwitchSize = new(150f, 80f);
    public static readonly Vec2 SettingFieldSize = new(420f, 96f);
    /// <summary>A settings row's height and the distance from one row to the next.</summary>
    public const float SettingRowHeight = 100f, SettingRowPitch = 116f;
    public static readonly Vec2 NewBestPanelSize = new(760f, 700f);
    public const float RowHeight = 84f;
    public const float RowPitch = 96f;
    public const int EndBoardRows = 5;

    // Icons drawn from rounded bars
    public static readonly Vec2 PauseBar = new(20f, 60f);
    public const float PauseBarSpacing = 34f;
    public static readonly Vec2 ChevronBar = new(58f, 18f);
    public static readonly Vec2 SliderTrack = new(72f, 10f), SliderKnob = new(26f, 26f);
    public const float SliderSpacing = 28f, SliderKnobShift = -14f;

    // Level bar in its stage form
    public const float LevelMarker = 104f;
    public const float StageMarker = 58f;
    public const float StageLevelSpacing = 130f;
    public const float StageSpacing = 110f;
    public const float StageTrackHeight = 16f;

    /// <summary>Where the room buttons sit: a quarter of the screen up, beside the tray.</summary>
    public const float RoomButtonHeight = 0.24f;

    // Motion
    public const float PopStart = 0.6f;
    public const float PopScale = 1.15f;
    /// <summary>The share of the pop spent growing to its peak.</summary>
    public const float PopPeak = 0.6f;
    public const float PopTime = 0.25f;
    /// <summary>The faintest a blinking "tap to play" gets.</summary>
    public const float TapHintLowAlpha = 0.45f;
}
