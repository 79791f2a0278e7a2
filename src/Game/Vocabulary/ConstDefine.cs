using BrennixGame;

namespace Morvish.Scripts;

/// <summary>Game-wide constants and the digit colour tables.</summary>
public static partial class ConstDefine
{
    public const int X_NUM = 9;
    public const int Y_NUM = 11;
    public const int GRID_SIZE = 115;
    public const int DEFAULT_INIT_ROWS = 11;
    public const int SURVIVAL_ROW_COUNT = 11;
    public const int LEFT_NUM_ADD_INIT_TIMES = 4;
    public const int CLEAR_ROW_SCORE = 10;
    public const int AD_SHOW_GAP_TIME = 15;
    public const int FREE_WHEEL_COUNT = 6;
    public const int CARD_SIZE = 890;
    public static int NOTCH_SCR_DOWN_SHIFT = 60;
    public const float IN_GAME_MUSIC_BG_VOL = 0.9f;
    public const string TABLE_CONFIG_NAME = "Table.bytes";
    public const string GAME_TITLE = "Ninefold";
    public const string TWICE_REWARD = "twice.reward.in.reward";
    public const string ANDROID_CHANNEL_ID = "tj_android_callback_channel";
    public const int LOCAL_NOTI_CONTENT_COUNT = 21;

    /// <summary>Row bounds of the colour bands of added rows (the Classic colouring).</summary>
    public static readonly IReadOnlyList<int> ROW_AREA = [5, 15, 30, 50, 75, 105, 140, 180, 225, 275, 330, 390, 455];

    /// <summary>The colour cycle of added rows.</summary>
    public static readonly IReadOnlyList<CVColor> ADD_ROWS_COLOR = [CVColor.yellow, CVColor.blue, CVColor.purple, CVColor.green, CVColor.orange];

    /// <summary>The colour class of each digit.</summary>
    public static readonly IReadOnlyDictionary<int, CVColor> NUM_COLOR_DICT = new Dictionary<int, CVColor>
    {
        [1] = CVColor.yellow,
        [2] = CVColor.blue,
        [3] = CVColor.purple,
        [4] = CVColor.green,
        [5] = CVColor.orange,
        [6] = CVColor.green,
        [7] = CVColor.purple,
        [8] = CVColor.blue,
        [9] = CVColor.yellow,
    };

    /// <summary>The tutorial's first board: three rows of five cells, in reading order.</summary>
    public static readonly IReadOnlyList<NumGridData> guide1List = BuildGuideBoard(1, 6, 2, 2, 5, 9, 3, 7, 1, 8, 2, 8, 9, 4, 1);

    private static NumGridData[] BuildGuideBoard(params int[] values) =>
        Array.ConvertAll(values, v => new NumGridData(v, CVColor.yellow, false));
}
