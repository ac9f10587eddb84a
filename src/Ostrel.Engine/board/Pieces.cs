using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>The movable piece of a cell: a colour or kind, and the effect it carries.</summary>
public sealed class Pieces : BlockBase
{
    /// <summary>A plain piece of no colour, with a new id; the pool's piece creation gives it its kind.</summary>
    public Pieces() => init();

    /// <summary>
    /// The piece's colour, or its kind for a piece that is not a colour. <c>PiecesType_None</c> for a colour bomb,
    /// and for every special piece where specials are colourless.
    /// </summary>
    public PiecesType PiecesType { get; set; }

    /// <summary>The piece may join chains.</summary>
    public bool NormalMatchEnable { get; set; }

    /// <summary>A chain through this piece makes its special piece here.</summary>
    public bool CombineFirst { get; set; }

    /// <summary>The piece has just come to rest.</summary>
    public bool MovedOverJust { get; set; }

    /// <summary>The piece is on its way to a swapped cell, or back; set while the swap runs.</summary>
    public bool BeInSwapping { get; set; }

    /// <summary>The piece's chain is gathering into a special piece.</summary>
    public bool BeInCombining { get; set; }

    /// <summary>Seconds left of gathering.</summary>
    public float CombineRemainTime { get; set; }

    /// <summary>The copy shown at the other end of a portal while the piece passes through.</summary>
    public Pieces? MirroringPieces { get; set; }

    /// <summary>The item over the piece took the chain's hit in its place.</summary>
    public bool ChainMatchBeResist { get; set; }

    /// <summary>The piece has been counted for a mission.</summary>
    public bool MatchCompleteMission { get; set; }

    /// <summary>The piece has been counted for a skill.</summary>
    public bool MatchCompleteSkillCollect { get; set; }

    /// <summary>The kind of element (a curtain or a drill) that collected the piece.</summary>
    public MyElement CompleteElementCollectType { get; set; }

    /// <summary>The id of the element that collected the piece.</summary>
    public ulong CompleteElementCollectID { get; set; }

    /// <summary>A colour bomb has aimed at the piece and is about to strike it.</summary>
    public bool BeColorEffectHit { get; set; }

    /// <summary>The piece is about to leave through a collection hole.</summary>
    public bool WillBeCollect { get; set; }

    /// <summary>The colour a dice piece takes when its recovery ends.</summary>
    public PiecesType DiceChangeType { get; set; }

    /// <summary>The effect the piece carries.</summary>
    public PiecesEffectType EffectType { get; set; }

    internal int dropLockedTimes { get; private set; }

    internal int beSwapLockedTimes { get; private set; }

    internal int beEffectMatchLockedTimes { get; private set; }

    /// <summary>The colours a chameleon has taken, in order.</summary>
    public List<PiecesType> chameleonTypeList => field ??= [];

    /// <summary>Follows the piece's type. Only pieces with a code are kept in the element registry.</summary>
    public override MyElement ElementType => PiecesType switch
    {
        PiecesType_CollectA => MyElement.Ele_CollectA,
        PiecesType_CollectB => MyElement.Ele_CollectB,
        PiecesType_Liquorice => MyElement.Ele_Liquorice,
        PiecesType_Walnut => MyElement.Ele_Waltnut,
        PiecesType_Shell => MyElement.Ele_Shell,
        PiecesType_Coin => MyElement.Ele_Coin,
        PiecesType_JadeRock => MyElement.Ele_JadeRock,
        _ => MyElement.Ele_None,
    };

    /// <summary>Clears the whole block and then the piece's own fields: a new piece's values again.</summary>
    public override void reset()
    {
        base.reset();
        init();
    }

    /// <summary>
    /// Clears only the piece's own fields (kind, effect, flags and drop lock; not its swap and effect-match locks nor
    /// its chameleon colours) and makes it a piece again. Its cell, states and motion stay: <see cref="reset"/> clears
    /// those too.
    /// </summary>
    public new void init()
    {
        BlockType = BlockTypeEnum.Block_Pieces;
        PiecesType = DiceChangeType = PiecesType_None;
        EffectType = PiecesEffect_None;
        NormalMatchEnable = true;
        CombineFirst = MovedOverJust = BeInSwapping = BeInCombining = ChainMatchBeResist = false;
        MatchCompleteMission = MatchCompleteSkillCollect = BeColorEffectHit = WillBeCollect = false;
        CombineRemainTime = 0;
        MirroringPieces = null;
        CompleteElementCollectType = MyElement.Ele_None;
        CompleteElementCollectID = 0;
        dropLockedTimes = 0;
    }

    /// <summary>Gives the piece a new id, as if it were a new piece.</summary>
    public void setUUID() => ObjUUID = MatchUUIDCreator.getInstance().getUUID();

    /// <summary>Gives the piece an effect if its kind can carry one. A colourless one takes its colour.</summary>
    public void changePiecesEffect(PiecesEffectType effectType)
    {
        bool carriesEffects = !isCollectionTypePieces() && !isObstaclePieces() && PiecesType != PiecesType_Coin;
        EffectType = carriesEffects ? effectType : PiecesEffect_None;
        if (EffectType == PiecesEffect_Color || (SpecialsAreColourless && couldSwapMatchDirectly()))
            PiecesType = PiecesType_None;
    }

    /// <summary>Only obstacles and dice have levels; other pieces ignore this.</summary>
    public void changePiecesLevel(int level)
    {
        if (isObstaclePieces() || EffectType == PiecesEffect_Dice)
            ItemLevel = level;
    }

    /// <summary>Starts the piece gathering into a special piece, where the configuration shows the gathering.</summary>
    public void piecesIntoCombining()
    {
        if (!Cof_NeedCombineProcess)
            return;

        BeInCombining = true;
        CombineRemainTime = Cof_PiecesCombineTime;
    }

    /// <summary>Whether the piece is of a base colour, A to F.</summary>
    public bool isBaseColorTypePieces() => PiecesType is >= PiecesType_A and <= PiecesType_F;

    /// <summary>Whether the piece's kind joins chains: A to F, or a balloon.</summary>
    public bool isCouldNormalMatchType() => isBaseColorTypePieces() || PiecesType == PiecesType_Balloon;

    /// <summary>Whether the piece joins chains, or is a colour bomb.</summary>
    public bool isNormalOrColorPieces() => isCouldNormalMatchType() || EffectType == PiecesEffect_Color;

    /// <summary>Whether the piece is a collect piece, A or B.</summary>
    public bool isCollectionTypePieces() => PiecesType is PiecesType_CollectA or PiecesType_CollectB;

    /// <summary>Whether the piece is an obstacle with levels: liquorice, walnut, shell or jade rock.</summary>
    public bool isObstaclePieces() =>
        PiecesType is PiecesType_Liquorice or PiecesType_Walnut or PiecesType_Shell or PiecesType_JadeRock;

    /// <summary>Whether the piece stops the jam that an effect carries, as obstacles do.</summary>
    public bool isBreakJamSpread() => isObstaclePieces();

    /// <summary>Whether fish prefer the piece as a target: idle liquorice and walnuts.</summary>
    public bool isFishFirstMatchTarget() =>
        PiecesType is PiecesType_Liquorice or PiecesType_Walnut && isMatchStateNone();

    /// <summary>Whether the piece carries no effect.</summary>
    public bool isEffectNone() => EffectType == PiecesEffect_None;

    /// <summary>A special piece: a fish, a line, a bomb or a colour bomb.</summary>
    public bool couldSwapMatchDirectly() => EffectType is >= PiecesEffect_Fish and <= PiecesEffect_Color;

    /// <summary>A fish, a line or a bomb.</summary>
    public bool isNormalEffectPieces() => EffectType is >= PiecesEffect_Fish and <= PiecesEffect_Bomb;

    /// <summary>The piece may become a new special piece.</summary>
    public bool couldBeCombine() => EffectType is PiecesEffect_None or PiecesEffect_Chameleon;

    /// <summary>Whether an effect may hit the piece: not a collect piece, and neither gathering nor swapping.</summary>
    public bool couldMatchByEffect() => !isCollectionTypePieces() && !BeInCombining && !BeInSwapping;

    /// <summary>Whether this kind of hit on a neighbouring cell reaches the piece.</summary>
    public bool needEffectRoundMatch(MatchTypeEnum matchType) =>
        matchType == MatchTypeEnum.MatchType_Color
        && PiecesType is PiecesType_Shell or PiecesType_Coin or PiecesType_JadeRock
        && isMatchStateNone() && isDropStateNone() && !BeInSwapping;

    /// <summary>The effect the piece carries, as <see cref="EffectType"/>.</summary>
    public PiecesEffectType getEffectType() => EffectType;

    /// <summary>Seconds from its match until the piece is gone.</summary>
    public float piecesMatchNeedTime() => Cof_PiecesMatchNeedTime;

    /// <summary>What the piece sets off when it is hit.</summary>
    public MatchTypeEnum getMatchTypeWhenStriked() => EffectType switch
    {
        PiecesEffect_Fish => MatchTypeEnum.MatchType_Fish,
        PiecesEffect_Vertical => MatchTypeEnum.MatchType_Vertical,
        PiecesEffect_Horizontal => MatchTypeEnum.MatchType_Horizontal,
        PiecesEffect_Bomb => MatchTypeEnum.MatchType_Bomb,
        PiecesEffect_Color => MatchTypeEnum.MatchType_Color,
        _ => MatchTypeEnum.MatchType_None,
    };

    /// <summary>Raises the drop lock, which keeps the piece from falling, by so many.</summary>
    public void increaseDropLock(int addTimes) => dropLockedTimes += addTimes;

    /// <summary>Lowers the drop lock by so many, below 0 if unbalanced.</summary>
    public void decreaseDropLock(int subTimes) => dropLockedTimes -= subTimes;

    /// <summary>Whether the drop lock holds the piece where it is, and so out of swaps.</summary>
    public bool isMoveLocked() => dropLockedTimes > 0;

    /// <summary>Raises the swap lock, which keeps the player from moving the piece, by one.</summary>
    public void increaseSwapLock() => beSwapLockedTimes++;

    /// <summary>Lowers the swap lock by one, below 0 if unbalanced.</summary>
    public void decreaseSwapLock() => beSwapLockedTimes--;

    /// <summary>Whether the swap lock is above 0.</summary>
    public bool isSwapLocked() => beSwapLockedTimes > 0;

    /// <summary>Raises the effect-match lock, which keeps effects from hitting the piece, by one.</summary>
    public void increaseBeEffectMatchLock() => beEffectMatchLockedTimes++;

    /// <summary>Lowers the effect-match lock by one, below 0 if unbalanced.</summary>
    public void decreaseBeEffectMatchLock() => beEffectMatchLockedTimes--;

    /// <summary>Whether the effect-match lock is above 0.</summary>
    public bool isBeEffectMatchLocked() => beEffectMatchLockedTimes > 0;
}
