namespace Ostrel.Input;

/// <summary>
/// The engine's tuning table, shared by the whole process. Load a document with
/// <see cref="Cof_SetConfigData(string)"/> before the director is first built. The package puts one, engine.yaml, beside
/// the program that references it (<c>Path.Combine(AppContext.BaseDirectory, "engine.yaml")</c>); its comments explain
/// the values.
/// </summary>
/// <remarks>
/// Each <c>Cof_</c> value is set by the document key its summary names: rule options, the cell and view sizes in
/// world units and cells, drop speeds, every wait and animation time in seconds, and the points of each element. A
/// host mostly reads the sizes, to lay out the board, and the times, to pace its animations. A value changed by a
/// load, or by hand, holds for every later read, in a running game too; but some are copied as things are built: the
/// refill and colour-bomb models with the director, an element's points with the element, an effect's waits as it
/// starts.
/// </remarks>
public static partial class MatchConfig
{
    // Rule options.

    /// <summary>
    /// The refill: 1 gravity, always downwards; 2 flow, which follows roads. Read when a director is built. Set by
    /// <c>Option_DropModel</c>.
    /// </summary>
    public static int Cof_DropModel = 2;

    /// <summary>
    /// 1: swaps wait for the board to settle; 2: the player may also swap while it matches.
    /// <c>GameDirector.setSwapEnableInMatching</c> sets it too. Set by <c>Option_SwapInMatching</c>.
    /// </summary>
    public static int Cof_SwapInMatching = 2;

    /// <summary>
    /// 1: lines, bombs and fish keep a colour, fire in chains and cannot be tapped; 2: they have none, and fire when
    /// swapped or tapped. Set by <c>Option_EffectWithColor</c>.
    /// </summary>
    public static int Cof_EffectWithColor = 2;

    /// <summary>
    /// 2: a 2 x 2 square matches and leaves a fish; 1: it does not. Set by <c>Option_MatchSquare</c>.
    /// </summary>
    public static int Cof_MatchSquare = 2;

    /// <summary>
    /// 2: the first board always offers a swap; 1: it may need a shuffle. Set by <c>Option_MustSolutionGameStart</c>.
    /// </summary>
    public static int Cof_MustSolutionGameStart = 2;

    /// <summary>
    /// 2: the finale refills with every colour but those of <see cref="Cof_ExcludePiecesType"/>; 1: with the level's
    /// own. Set by <c>Option_MaxColorWhenComplete</c>.
    /// </summary>
    public static int Cof_MaxColorWhenComplete = 2;

    /// <summary>
    /// Falling pieces join chains, and a chain waits for them to land. Set by <c>Option_NormalMatchWaitDrop</c>.
    /// </summary>
    public static bool Cof_NormalMatchWaitDrop = true;

    /// <summary>
    /// First-generation colour bombs: their targets may still form chains just before they are hit. Set by
    /// <c>Option_ColorEffectMatchCombineEnable</c>.
    /// </summary>
    public static bool Cof_ColorEffectMatchCombineEnable = true;

    /// <summary>
    /// Colour bombs: 1 first generation; 2 second generation, which shoots at its targets one by one. Read when a
    /// director is built. Set by <c>Option_ColorMatchModel</c>.
    /// </summary>
    public static int Cof_ColorMatchModel = 1;

    /// <summary>
    /// First-generation colour bombs: other effects leave their targets alone. Set by
    /// <c>Option_ColorEffectMatchForbidTargetBeMatch</c>.
    /// </summary>
    public static bool Cof_ColorEffectMatchForbidTargetBeMatch = true;

    /// <summary>
    /// A colour bomb swapped with a special piece hits the cover of a covered target, and does not convert it. Set by
    /// <c>Option_ColorWithNormalEffectBreakWithTopEle</c>.
    /// </summary>
    public static bool Cof_ColorWithNormalEffectBreakWithTopEle = true;

    /// <summary>
    /// Fences can be broken, unless a level decides otherwise. Set by <c>Option_FenceMatchEnable</c>.
    /// </summary>
    public static bool Cof_FenceMatchEnable = true;

    /// <summary>
    /// Fences keep a match from hitting the cell beyond them, unless a level decides otherwise. Set by
    /// <c>Option_FenceBreakNormalRoundMatch</c>.
    /// </summary>
    public static bool Cof_FenceBreakNormalRoundMatch = true;

    /// <summary>
    /// Black candy: 1 a group goes at once; 2 ring by ring. Set by <c>Option_BlackCandyMatchMode</c>.
    /// </summary>
    public static int Cof_BlackCandyMatchMode = 1;

    /// <summary>
    /// The honey left goes when the missions, or a large board's zone, are complete. Set by
    /// <c>Option_HoneyBearClearWhenComplete</c>.
    /// </summary>
    public static bool Cof_HoneyBearClearWhenComplete = true;

    /// <summary>
    /// True: a bear under ice is freed at once; false: when the board has settled. Set by
    /// <c>Option_IceBearCollectImmediately</c>.
    /// </summary>
    public static bool Cof_IceBearCollectImmediately = true;

    /// <summary>
    /// True: jelly bombs and cakes burst at once; false: when the board has settled. Set by
    /// <c>Option_JellyBombTriggerImmediately</c>.
    /// </summary>
    public static bool Cof_JellyBombTriggerImmediately;

    /// <summary>
    /// True: mushrooms that are all worn down go at once; false: when the board has settled. Set by
    /// <c>Option_MushroomCollectImmediately</c>.
    /// </summary>
    public static bool Cof_MushroomCollectImmediately;

    /// <summary>A piece may be swapped into an empty cell. Set by <c>Option_SwapWithEmptyPosEnable</c>.</summary>
    public static bool Cof_SwapWithEmptyPosEnable;

    /// <summary>
    /// True: an egg hatches at once; false: when the board has settled. Set by <c>Option_EggBroodImmediately</c>.
    /// </summary>
    public static bool Cof_EggBroodImmediately;

    /// <summary>
    /// 1: no liquorice drops in a turn whose first chain hit some; 2: it drops regardless. Set by
    /// <c>Option_ObstacleControl</c>.
    /// </summary>
    public static int Cof_ObstacleControl = 1;

    /// <summary>
    /// Chameleons: 1 alternate between two colours; 2 change to a random one. Set by <c>Option_ChameleonType</c>.
    /// </summary>
    public static int Cof_ChameleonType = 2;

    /// <summary>
    /// A vertical line lets its column refill 0: cell by cell; 1: all at once. Set by
    /// <c>Option_VerticalMatchUnlock</c>.
    /// </summary>
    public static int Cof_VerticalMatchUnlockType = 1;

    /// <summary>
    /// Bombs: 1 hit <see cref="Cof_Match_Bomb_Range"/> at once; 0 in waves. Set by <c>Option_BombMatchHandleType</c>.
    /// </summary>
    public static int Cof_BombMatchHandleType;

    /// <summary>
    /// The 5 x 5 bomb booster: 1 at once; 0 in three waves. Set by <c>Option_BombPropMatchHandleType</c>.
    /// </summary>
    public static int Cof_BombPropMatchHandleType = 1;

    /// <summary>
    /// Two swapped bombs: 1 hit <see cref="Cof_Match_BombWithBomb_Range"/> at once; 0 in waves. Set by
    /// <c>Option_BombWithBombHandleType</c>.
    /// </summary>
    public static int Cof_BombWithBombHandleType;

    /// <summary>
    /// Two swapped colour bombs: 1 sweep the board; 2 hit all of it at once. Set by
    /// <c>Option_ColorWithColorMatchModel</c>.
    /// </summary>
    public static int Cof_ColorWithColorMatchModel = 1;

    /// <summary>
    /// Liquorice also stops the cross, row and column boosters. Set by <c>Option_CrossMatchBreakEnable</c>.
    /// </summary>
    public static bool Cof_CrossMatchBreakEnable;

    /// <summary>
    /// A new special piece takes <see cref="Cof_PiecesCombineTime"/> to form. Set by <c>Option_NeedCombineProcess</c>.
    /// </summary>
    public static bool Cof_NeedCombineProcess = true;

    /// <summary>
    /// A colour bomb also hits the blockers, shells, coins and jade rocks next to its targets. Set by
    /// <c>Option_EnhanceColourEffectRoundMatch</c>.
    /// </summary>
    public static bool Cof_EnhanceColourEffectRoundMatch = true;

    /// <summary>
    /// The weight of a horizontal line among the special pieces that moves left at a win become. Set by
    /// <c>Option_StepToEffectHorizontal</c>.
    /// </summary>
    public static int Cof_StepToEffectHorizontal = 5;

    /// <summary>
    /// The weight of a vertical line among the special pieces that moves left at a win become. Set by
    /// <c>Option_StepToEffectVertical</c>.
    /// </summary>
    public static int Cof_StepToEffectVertical = 5;

    /// <summary>
    /// The weight of a bomb among the special pieces that moves left at a win become. Set by
    /// <c>Option_StepToEffectBomb</c>.
    /// </summary>
    public static int Cof_StepToEffectBomb = 10;

    /// <summary>
    /// The weight of a fish among the special pieces that moves left at a win become. Set by
    /// <c>Option_StepToEffectFish</c>.
    /// </summary>
    public static int Cof_StepToEffectFish = 10;

    // Cell size in world units, the view, and how pieces fall.

    /// <summary>
    /// The width of a cell in world units: the step between two columns' centres. Set by <c>Base_TileWidth</c>.
    /// </summary>
    public static float Cof_TileWidth = 0.71f;

    /// <summary>
    /// The height of a cell in world units: the step between two rows' centres. Set by <c>Base_TileHeight</c>.
    /// </summary>
    public static float Cof_TileHeight = 0.71f;

    /// <summary>
    /// The width of the view in cells, and of a zone: a level with focus points is played zone by zone, each zone this
    /// many columns round its point. A level without them is played whole, however wide. Keep it odd. Set by
    /// <c>Base_ColumnNum</c>.
    /// </summary>
    public static int Cof_ColumnNum;

    /// <summary>
    /// The height of the view in cells, and of a zone: a level with focus points is played zone by zone, each zone this
    /// many rows round its point. A level without them is played whole, however tall. Keep it odd. Set by
    /// <c>Base_RowNum</c>.
    /// </summary>
    public static int Cof_RowNum;

    /// <summary>
    /// Gravity refill: the speed of a diagonal slide, in world units a second. Set by <c>Base_SlantDropSpeed</c>.
    /// </summary>
    public static float Cof_SlantDropSpeed = 3.32f;

    /// <summary>
    /// Gravity refill: the distance a sliding piece keeps from the piece ahead, in world units. Set by
    /// <c>Base_SlantDropGapWithNeighbor</c>.
    /// </summary>
    public static float Cof_SlantDropGapWithNeighbor = 0.1704f;

    /// <summary>
    /// Gravity refill: the speed of a piece into a portal, in world units a tick. Set by
    /// <c>Base_TransDropSpeedStart</c>.
    /// </summary>
    public static float Cof_TransDropSpeedStart = 0.0284f;

    /// <summary>
    /// The speed of a falling piece from rest: in world units a tick under gravity, a second under flow. Set by
    /// <c>Base_VerticalDropSpeedStart</c>.
    /// </summary>
    public static float Cof_VerticalDropSpeedStart = 0.049f;

    /// <summary>
    /// What a second of falling adds to a piece's speed, in the units of <see cref="Cof_VerticalDropSpeedStart"/>. Set
    /// by <c>Base_VerticalDropSpeedUp</c>.
    /// </summary>
    public static float Cof_VerticalDropSpeedUp = 0.284f;

    /// <summary>
    /// The top speed of a falling piece, in the units of <see cref="Cof_VerticalDropSpeedStart"/>. Set by
    /// <c>Base_VerticalDropMaxSpeed</c>.
    /// </summary>
    public static float Cof_VerticalDropMaxSpeed = 0.1775f;

    // Points for hitting an element.

    /// <summary>Points a level of an element without a key of its own is worth. Set by <c>Score_Common</c>.</summary>
    public static int Cof_Score_Common = 100;

    /// <summary>Points a level of snow, or of a wooden box, is worth. Set by <c>Score_ItemSnowCake</c>.</summary>
    public static int Cof_Score_ItemSnowCake = 100;

    /// <summary>Points a level of a hard stone is worth. Set by <c>Score_ItemHardStone</c>.</summary>
    public static int Cof_Score_ItemHardStone = 100;

    /// <summary>Points a lamp that is put out is worth. Set by <c>Score_ItemLamp</c>.</summary>
    public static int Cof_Score_ItemLamp = 100;

    /// <summary>Points a level of a vine is worth. Set by <c>Score_ItemVine</c>.</summary>
    public static int Cof_Score_ItemVine = 100;

    /// <summary>Points a level of an ice brick is worth. Set by <c>Score_ItemIceBrick</c>.</summary>
    public static int Cof_Score_ItemIceBrick = 100;

    /// <summary>Points a level of chocolate, white or dark, is worth. Set by <c>Score_ItemChocolate</c>.</summary>
    public static int Cof_Score_ItemChocolate = 100;

    /// <summary>Points a level of a fly is worth. Set by <c>Score_ItemFly</c>.</summary>
    public static int Cof_Score_ItemFly = 100;

    /// <summary>Points a level of an ice box is worth. Set by <c>Score_ItemIceBox</c>.</summary>
    public static int Cof_Score_ItemIceBox = 100;

    /// <summary>Points a level of ice is worth, also when a chain takes it. Set by <c>Score_ItemIceCake</c>.</summary>
    public static int Cof_Score_ItemIceCake = 1000;

    /// <summary>Points a level of an egg is worth. Set by <c>Score_ItemEgg</c>.</summary>
    public static int Cof_Score_ItemEgg = 400;

    /// <summary>Points a level of a colour stone is worth. Set by <c>Score_ItemColourStone</c>.</summary>
    public static int Cof_Score_ItemColourStone = 100;

    /// <summary>Points a freed bear under ice is worth. Set by <c>Score_ItemBearBottomIce</c>.</summary>
    public static int Cof_Score_ItemBearBottomIce = 10000;

    /// <summary>Points a freed bear in honey is worth. Set by <c>Score_BearInHoney</c>.</summary>
    public static int Cof_Score_BearInHoney = 1000;

    /// <summary>Points a level of a jelly cake is worth. Set by <c>Score_ItemJellyCake</c>.</summary>
    public static int Cof_Score_ItemJellyCake = 100;

    /// <summary>Points a level of a magic box is worth. Set by <c>Score_ItemMagicBox</c>.</summary>
    public static int Cof_Score_ItemMagicBox = 400;

    /// <summary>Points a level of marshmallow, lump or net, is worth. Set by <c>Score_ItemMarshmallow</c>.</summary>
    public static int Cof_Score_ItemMarshmallow = 100;

    /// <summary>Points a hit on a mailbox is worth. Set by <c>Score_ItemMailBox</c>.</summary>
    public static int Cof_Score_ItemMailBox = 100;

    /// <summary>Points a level of a safe box is worth. Set by <c>Score_ItemSafeBox</c>.</summary>
    public static int Cof_Score_ItemSafeBox = 100;

    /// <summary>Points a potion is worth. Set by <c>Score_ItemPotion</c>.</summary>
    public static int Cof_Score_ItemPotion = 100;

    /// <summary>Points a level of a cat nest is worth. Set by <c>Score_ItemCatNest</c>.</summary>
    public static int Cof_Score_ItemCatNest = 100;

    /// <summary>Points a caught cat is worth. Set by <c>Score_ItemCat</c>.</summary>
    public static int Cof_Score_ItemCat = 10000;

    /// <summary>Points a level of a collection creator is worth. Set by <c>Score_ItemCollectionCreate</c>.</summary>
    public static int Cof_Score_ItemCollectionCreate = 100;

    /// <summary>Points a cup is worth. Set by <c>Score_ItemCupHolder</c>.</summary>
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
    /// <param name="effectType">The special piece, as the number of its <see cref="Board.PiecesEffectType"/>.</param>
    /// <param name="weight">Its weight.</param>
    public static void Cof_SetEffectCreateRatio(int effectType, int weight) =>
        Cof_StepToEffectWeight[effectType] = weight;
}
