namespace Ostrel.Input;

/// <summary>
/// The engine's tuning table, shared by the whole process. Load a document with
/// <see cref="Cof_SetConfigData(string)"/> before the director is first built; content/engine.yaml explains the values.
/// </summary>
public static partial class MatchConfig
{
    // Rule options.
    public static int Cof_DropModel = 2;
    public static int Cof_SwapInMatching = 2;
    public static int Cof_EffectWithColor = 2;
    public static int Cof_MatchSquare = 2;
    public static int Cof_MustSolutionGameStart = 2;
    public static int Cof_MaxColorWhenComplete = 2;
    public static bool Cof_NormalMatchWaitDrop = true;
    public static bool Cof_ColorEffectMatchCombineEnable = true;
    public static int Cof_ColorMatchModel = 1;
    public static bool Cof_ColorEffectMatchForbidTargetBeMatch = true;
    public static bool Cof_ColorWithNormalEffectBreakWithTopEle = true;
    public static bool Cof_FenceMatchEnable = true;
    public static bool Cof_FenceBreakNormalRoundMatch = true;
    public static int Cof_BlackCandyMatchMode = 1;
    public static bool Cof_HoneyBearClearWhenComplete = true;
    public static bool Cof_IceBearCollectImmediately = true;
    public static bool Cof_JellyBombTriggerImmediately;
    public static bool Cof_MushroomCollectImmediately;
    public static bool Cof_SwapWithEmptyPosEnable;
    public static bool Cof_EggBroodImmediately;
    public static int Cof_ObstacleControl = 1;
    public static int Cof_ChameleonType = 2;
    public static int Cof_VerticalMatchUnlockType = 1;
    public static int Cof_BombMatchHandleType;
    public static int Cof_BombPropMatchHandleType = 1;
    public static int Cof_BombWithBombHandleType;
    public static int Cof_ColorWithColorMatchModel = 1;
    public static bool Cof_CrossMatchBreakEnable;
    public static bool Cof_NeedCombineProcess = true;
    public static bool Cof_EnhanceColourEffectRoundMatch = true;
    public static int Cof_StepToEffectHorizontal = 5;
    public static int Cof_StepToEffectVertical = 5;
    public static int Cof_StepToEffectBomb = 10;
    public static int Cof_StepToEffectFish = 10;

    // Cell size in world units, the view, and how pieces fall.
    public static float Cof_TileWidth = 0.71f;
    public static float Cof_TileHeight = 0.71f;
    public static int Cof_ColumnNum;
    public static int Cof_RowNum;
    public static float Cof_SlantDropSpeed = 3.32f;
    public static float Cof_SlantDropGapWithNeighbor = 0.1704f;
    public static float Cof_TransDropSpeedStart = 0.0284f;
    public static float Cof_VerticalDropSpeedStart = 0.049f;
    public static float Cof_VerticalDropSpeedUp = 0.284f;
    public static float Cof_VerticalDropMaxSpeed = 0.1775f;

    // Points for hitting an element.
    public static int Cof_Score_Common = 100;
    public static int Cof_Score_ItemSnowCake = 100;
    public static int Cof_Score_ItemHardStone = 100;
    public static int Cof_Score_ItemLamp = 100;
    public static int Cof_Score_ItemVine = 100;
    public static int Cof_Score_ItemIceBrick = 100;
    public static int Cof_Score_ItemChocolate = 100;
    public static int Cof_Score_ItemFly = 100;
    public static int Cof_Score_ItemIceBox = 100;
    public static int Cof_Score_ItemIceCake = 1000;
    public static int Cof_Score_ItemEgg = 400;
    public static int Cof_Score_ItemColourStone = 100;
    public static int Cof_Score_ItemBearBottomIce = 10000;
    public static int Cof_Score_BearInHoney = 1000;
    public static int Cof_Score_ItemJellyCake = 100;
    public static int Cof_Score_ItemMagicBox = 400;
    public static int Cof_Score_ItemMarshmallow = 100;
    public static int Cof_Score_ItemMailBox = 100;
    public static int Cof_Score_ItemSafeBox = 100;
    public static int Cof_Score_ItemPotion = 100;
    public static int Cof_Score_ItemCatNest = 100;
    public static int Cof_Score_ItemCat = 10000;
    public static int Cof_Score_ItemCollectionCreate = 100;
    public static int Cof_Score_ItemCupHolder = 100;

    /// <summary>Piece types that stay disabled when the finale brings the other colours back.</summary>
    public static readonly List<int> Cof_ExcludePiecesType = [];

    /// <summary>The cells a bomb hits, as flat (column offset, row offset) pairs.</summary>
    public static readonly List<int> Cof_Match_Bomb_Range = [];

    /// <summary>The cells two swapped bombs hit, as flat (column offset, row offset) pairs.</summary>
    public static readonly List<int> Cof_Match_BombWithBomb_Range = [];

    /// <summary>Seconds a turn stays open after a mission advances, by mission type.</summary>
    public static readonly Dictionary<int, float> Cof_CompleteMissionDelayTimeInfo = [];

    /// <summary>How likely a left-over move is to become each special piece, by effect type.</summary>
    public static readonly OrderedMap<int, int> Cof_StepToEffectWeight = new();

    /// <summary>Sets one weight of <see cref="Cof_StepToEffectWeight"/>, until the next document is loaded.</summary>
    public static void Cof_SetEffectCreateRatio(int effectType, int weight) =>
        Cof_StepToEffectWeight[effectType] = weight;
}
