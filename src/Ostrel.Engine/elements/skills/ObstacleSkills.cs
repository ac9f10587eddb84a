/*
 * Implements three skills that put obstacles on the match zone. Each fire passes fresh lists to
 * createObstacles, which calls back into rate to sort the open cells and into optionFor for the
 * obstacle's option. The filled lists go into a message, and announce posts it and returns the
 * pause. Skills that replace pieces delete the old ones last, after the message is out.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Grows vines over plain pieces, and over special ones when those run out.</summary>
public sealed class SkillHandlerVine(MatchDataPool level, int fixedHandleStep, int maxCreateCount)
    : ObstacleSkillHandler(SkillTypeEnum.SkillType_Create_Vine, level, fixedHandleStep, maxCreateCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        List<ItemVine> vines = [];
        createVine(vines);
        return announce(MsgFactory.NewMsgSkillVineHandle(vines), vines, Cof_Time_Skill_VineCreate);
    }

    /// <inheritdoc/>
    protected override Choice rate(Pieces? pieces, MatchItem items) => plainThenSpecial(pieces);

    /// <summary>
    /// No list of replaced pieces is passed, so the pieces stay under the vines and fire has
    /// nothing to delete.
    /// </summary>
    private void createVine(List<ItemVine> vines) => createObstacles(MyElement.Ele_Vine, 1, vines);
}

/// <summary>Replaces plain pieces with chocolate, and special ones when those run out.</summary>
public sealed class SkillHandlerChocolate(MatchDataPool level, int fixedHandleStep, int maxCreateCount)
    : ObstacleSkillHandler(SkillTypeEnum.SkillType_Create_Chocolate, level, fixedHandleStep, maxCreateCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        List<ItemChocolate> chocolates = [];
        List<Pieces> replaced = [];
        createChocolate(chocolates, replaced);
        // This has to precede announce, which empties chocolates and would leave a count of 0.
        // Three new chocolates raise the mission's target by three.
        if (level.NeedRemoveAllChocolate)
            GameDirector.getInstance().addMissionTargetNum(MissionTypeEnum.Mission_Chocolate, chocolates.Count);

        var message = MsgFactory.NewMsgSkillChocolateCreate(chocolates, replaced);
        float wait = announce(message, chocolates, Cof_Time_Skill_ChocolateCreate);
        // announce empties chocolates but leaves this list alone, so the old pieces are still
        // listed here.
        deleteReplaced(replaced);
        return wait;
    }

    /// <inheritdoc/>
    protected override Choice rate(Pieces? pieces, MatchItem items) =>
        items.isHavePiecesOrderItem() ? Choice.Never : plainThenSpecial(pieces);

    private void createChocolate(List<ItemChocolate> chocolates, List<Pieces> replaced) =>
        createObstacles(MyElement.Ele_Chocolate, 1, chocolates, replaced);
}

/// <summary>Turns plain pieces into stones of their own colour.</summary>
public sealed class SkillHandlerColourStone(MatchDataPool level, int fixedHandleStep, int maxCreateCount)
    : ObstacleSkillHandler(SkillTypeEnum.SkillType_Create_ColourStone, level, fixedHandleStep, maxCreateCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        List<ItemColourStone> stones = [];
        List<Pieces> replaced = [];
        createColourStone(stones, replaced);

        var message = MsgFactory.NewMsgSkillColourStoneCreate(stones, replaced);
        float wait = announce(message, stones, Cof_Time_Skill_ColourStoneCreate);
        deleteReplaced(replaced);
        return wait;
    }

    /// <inheritdoc/>
    protected override Choice rate(Pieces? pieces, MatchItem items) =>
        pieces != null && pieces.isPlain() && !items.isHavePiecesOrderItem() ? Choice.First : Choice.Never;

    /// <inheritdoc/>
    protected override int optionFor(Pieces? pieces) => (int)pieces!.PiecesType;

    /// <summary>
    /// rate accepts only cells with a plain piece, which is why optionFor can read the colour
    /// without a null check. There is no second choice, so a firing makes fewer than maxCreateCount
    /// stones when plain pieces run out.
    /// </summary>
    private void createColourStone(List<ItemColourStone> stones, List<Pieces> replaced) =>
        createObstacles(MyElement.Ele_ColourStone, 1, stones, replaced);
}
