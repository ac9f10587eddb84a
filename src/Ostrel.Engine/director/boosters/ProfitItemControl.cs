using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.ProfitItemEnum;

namespace Ostrel.Director;

/// <summary>
/// Grants the host's rewards, at once or some turns later. What the player has not received yet is still owed
/// in the next level, so a load clears nothing here.
/// </summary>
public sealed class ProfitItemControl : BaseControl
{
    private readonly List<ProfitItemRecord> waitPutInProfitItemList = [];
    private readonly List<(PiecesEffectType, int)> needChangeToEffectPiecesList = [];

    /// <summary>
    /// Grants the rewards now, or after so many turn openings. Special pieces replace plain ones only while a move is
    /// awaited; those that find no room wait for the next turn.
    /// </summary>
    public void addProfitItem(List<(ProfitItemEnum, int)> addList, bool takeEffectDirectly, int putInWaitRound)
    {
        if (takeEffectDirectly)
        {
            parseProfitItem(addList, out bool existDoubleFish, out int addStepNum);
            takeEffectDoubleFishAndAddStep(existDoubleFish, addStepNum);
            takeEffectPiecesChangeToEffect();
            return;
        }

        var record = new ProfitItemRecord { putInRoundRemain = putInWaitRound };
        record.profitItemList.AddRange(addList);
        waitPutInProfitItemList.Add(record);
    }

    /// <summary>Counts one turn opening, and grants the rewards that are due.</summary>
    public void handleProfitItemPutIn()
    {
        bool anyDoubleFish = false;
        int totalSteps = 0;
        for (int i = 0; i < waitPutInProfitItemList.Count; i++)
        {
            ProfitItemRecord record = waitPutInProfitItemList[i];
            if (record.putInRoundRemain > 0)
            {
                record.putInRoundRemain--;
                continue;
            }

            parseProfitItem(record.profitItemList, out bool existDoubleFish, out int addStepNum);
            anyDoubleFish |= existDoubleFish;
            totalSteps += addStepNum;
            waitPutInProfitItemList.RemoveAt(i--);
        }

        takeEffectDoubleFishAndAddStep(anyDoubleFish, totalSteps);
        takeEffectPiecesChangeToEffect();
    }

    /// <summary>Queues the list's special pieces, and reports its other rewards.</summary>
    public void parseProfitItem(
        List<(ProfitItemEnum, int)> profitItemList, out bool existDoubleFish, out int addStepNum)
    {
        existDoubleFish = false;
        addStepNum = 0;
        foreach (var (kind, count) in profitItemList)
        {
            switch (kind)
            {
                case ProfitItem_BombAndLine:
                    needChangeToEffectPiecesList.Add((PiecesEffect_Bomb, count));
                    needChangeToEffectPiecesList.Add((drawLine(), count));
                    break;
                case ProfitItem_Color:
                    needChangeToEffectPiecesList.Add((PiecesEffect_Color, count));
                    break;
                case ProfitItem_Bomb:
                    needChangeToEffectPiecesList.Add((PiecesEffect_Bomb, count));
                    break;
                case ProfitItem_Line:
                    needChangeToEffectPiecesList.Add((drawLine(), count));
                    break;
                case ProfitItem_Fish:
                    needChangeToEffectPiecesList.Add((PiecesEffect_Fish, count));
                    break;
                case ProfitItem_DoubleFish:
                    existDoubleFish = true;
                    break;
                case >= ProfitItem_AddStep1 and <= ProfitItem_AddStep5:
                    addStepNum += count * (kind - ProfitItem_AddStep1 + 1);
                    break;
            }
        }
    }

    /// <summary>
    /// Doubles the fish and adds the moves, and posts <c>MsgProfitItemTakeEffect</c> if either was granted.
    /// </summary>
    public void takeEffectDoubleFishAndAddStep(bool existDoubleFish, int addStepNum)
    {
        if (existDoubleFish)
            GameDirector.getInstance().useDoubleFishProp();
        if (addStepNum > 0)
            GameDirector.getInstance().increaseStep(addStepNum);
        if (existDoubleFish || addStepNum > 0)
            MsgFactory.NewMsgProfitItemTakeEffect(existDoubleFish, addStepNum).post();
    }

    /// <summary>Places the queued special pieces; those that cannot be placed now stay queued.</summary>
    public void takeEffectPiecesChangeToEffect()
    {
        if (needChangeToEffectPiecesList.Count > 0)
            GameDirector.getInstance().convertRandomPieces(needChangeToEffectPiecesList, null);
    }

    // The halves are the other way round in the finale; seeded games depend on both.
    private static PiecesEffectType drawLine() =>
        MatchDataPool.Random() % 100 < 50 ? PiecesEffect_Horizontal : PiecesEffect_Vertical;
}
