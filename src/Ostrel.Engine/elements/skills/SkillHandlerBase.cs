using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Elements.SkillChargeTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A skill: it charges by moves or by collected pieces, and once charged acts at the end of a turn.</summary>
public abstract class SkillHandlerBase
{
    /// <summary>The game the skill acts on.</summary>
    protected readonly MatchDataPool level;

    /// <summary>A skill that fires after every <paramref name="fixedHandleStep"/> moves.</summary>
    protected SkillHandlerBase(SkillTypeEnum skillType, MatchDataPool level, int fixedHandleStep)
    {
        this.level = level;
        SkillType = skillType;
        SkillChargeType = SkillChargeType_ConsumeStep;
        FixedHandleStep = RemainHandleStep = fixedHandleStep;
    }

    /// <summary>A skill that fires when enough pieces of one colour have been matched.</summary>
    protected SkillHandlerBase(
        SkillTypeEnum skillType, MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectPiecesCount)
    {
        this.level = level;
        SkillType = skillType;
        SkillChargeType = SkillChargeType_CollectPieces;
        FixedCollectPiecesType = fixedCollectPiecesType;
        FixedCollectPiecesCount = fixedCollectPiecesCount;
    }

    /// <summary>The kind of skill.</summary>
    public SkillTypeEnum SkillType { get; set; }

    /// <summary>What charges it: moves, or matched pieces of one colour.</summary>
    public SkillChargeTypeEnum SkillChargeType { get; set; }

    /// <summary>The moves between two firings, for a skill that moves charge.</summary>
    public int FixedHandleStep { get; set; }

    /// <summary>The moves left before it fires; it is charged at 0 or below.</summary>
    public int RemainHandleStep { get; set; }

    /// <summary>The pieces that charge it, for a skill that collects them.</summary>
    public int FixedCollectPiecesCount { get; set; }

    /// <summary>The colour it collects.</summary>
    public PiecesType FixedCollectPiecesType { get; set; }

    /// <summary>The pieces collected towards the next firing, up to <see cref="FixedCollectPiecesCount"/>.</summary>
    public int HadCollectPiecesCount { get; set; }

    /// <summary>Fires if charged. A firing answers true and tells the host even when it changed nothing.</summary>
    public virtual bool skillHandle(out float needTime)
    {
        bool charged = spendCharge();
        needTime = charged ? fire() : 0;
        return charged;
    }

    /// <summary>Undoes, once a turn, what the skill did for a limited time. False when there was nothing.</summary>
    public virtual bool skillRestore(out float needTime)
    {
        needTime = 0;
        return false;
    }

    /// <summary>Counts one move. False for a skill that moves do not charge.</summary>
    public virtual bool consumeStep()
    {
        if (SkillChargeType != SkillChargeType_ConsumeStep)
            return false;

        RemainHandleStep--;
        return true;
    }

    /// <summary>The share of the moves already made, or the share of the pieces still to collect.</summary>
    public float getSkillProgress() => SkillChargeType switch
    {
        SkillChargeType_ConsumeStep => (float)(FixedHandleStep - RemainHandleStep) / FixedHandleStep,
        SkillChargeType_CollectPieces =>
            (float)(FixedCollectPiecesCount - HadCollectPiecesCount) / FixedCollectPiecesCount,
        _ => 0,
    };

    /// <summary>Offers each piece of a matched chain that the chain's hit reached.</summary>
    public void completeCollectWithChain(MatchChain chain)
    {
        foreach (var pieces in chain.getPiecesList())
        {
            if (!pieces.ChainMatchBeResist)
                completeCollect(pieces);
        }
    }

    /// <summary>Offers a matched piece to the skill. True when it is one the skill collects, even if full.</summary>
    public bool completeCollect(Pieces? pieces)
    {
        if (SkillChargeType != SkillChargeType_CollectPieces
            || pieces == null
            || pieces.PiecesType != FixedCollectPiecesType
            || pieces.EffectType == PiecesEffectType.PiecesEffect_Gift)
        {
            return false;
        }

        if (HadCollectPiecesCount < FixedCollectPiecesCount)
            HadCollectPiecesCount++;
        pieces.MatchCompleteSkillCollect = true;
        return true;
    }

    /// <summary>Sets the pieces collected, capped at what charges it; a skill that moves charge ignores it.</summary>
    public void setCollectProgress(int count)
    {
        if (SkillChargeType == SkillChargeType_CollectPieces)
            HadCollectPiecesCount = Math.Min(count, FixedCollectPiecesCount);
    }

    /// <summary>The index of a random cell not yet struck out as (-1, -1), or -1.</summary>
    public static int randomGetPos(List<CoordinateInt> forChoiceList) =>
        RandomScan.firstIndex(forChoiceList, static cell => cell.column != -1 && cell.row != -1);

    /// <summary>The index of a random piece not yet struck out as null, or -1.</summary>
    public static int randomGetPieces(List<Pieces?> forChoiceList) =>
        RandomScan.firstIndex(forChoiceList, static pieces => pieces != null);

    /// <summary>Acts on the board, tells the host, and answers how many seconds the game should pause for it.</summary>
    protected abstract float fire();

    /// <summary>Posts the message of a firing, empties its list, and answers the pause the firing earned.</summary>
    protected static float announce<TMessage, T>(TMessage message, List<T> affected, float successWait)
        where TMessage : MsgBase, ISkillMessage
    {
        bool success = affected.Count > 0;
        message.success = success;
        message.post();
        affected.Clear();
        return success ? successWait : Cof_Time_Skill_Failed;
    }

    /// <summary>The live elements of one kind, anywhere on the board, in the order they appeared.</summary>
    protected IEnumerable<T> registered<T>(MyElement type) => level.getElementList(type)!.Cast<T>();

    private bool spendCharge()
    {
        switch (SkillChargeType)
        {
            case SkillChargeType_ConsumeStep when RemainHandleStep <= 0:
                RemainHandleStep = FixedHandleStep;
                return true;
            case SkillChargeType_CollectPieces when HadCollectPiecesCount >= FixedCollectPiecesCount:
                HadCollectPiecesCount = 0;
                return true;
            default:
                return false;
        }
    }
}
