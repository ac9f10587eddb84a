/*
 * Implements five skills that turn pieces already on the board into special ones. On firing, each
 * skill's create method gives createEffects a number of picks and the effect for each pick, and
 * createEffects refills skillSelectedPiecesList with the pieces it changed. The message is built
 * from that list, and announce posts it, empties the list and returns the pause. The pieces must
 * therefore be made before the message, and the list is empty again once fire returns.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Makes one horizontal and one vertical line piece.</summary>
public sealed class SkillHandlerCreateHorVerEffect(
    MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectCount)
    : EffectSkillHandler(
        SkillTypeEnum.SkillType_Create_HorVerEffect, level, fixedCollectPiecesType, fixedCollectCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        createHorVerEffect();
        var message = MsgFactory.NewMsgSkillCreateHorVerEffect(skillSelectedPiecesList);
        // Success depends on the list not being empty: one changed piece earns the full wait, none
        // gives Cof_Time_Skill_Failed.
        return announce(message, skillSelectedPiecesList, Cof_Time_Skill_CreateHorVerEffect);
    }

    /// <summary>
    /// The order sets the priority: if just one piece can be picked, it becomes horizontal and no
    /// vertical one is made.
    /// </summary>
    private void createHorVerEffect() =>
        createEffects(2, pick => pick == 0 ? PiecesEffect_Horizontal : PiecesEffect_Vertical);
}

/// <summary>Makes a bomb.</summary>
public sealed class SkillHandlerCreateBombEffect(
    MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectCount)
    : EffectSkillHandler(
        SkillTypeEnum.SkillType_Create_BombEffect, level, fixedCollectPiecesType, fixedCollectCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        createBombEffect();
        var message = MsgFactory.NewMsgSkillCreateBombEffect(skillSelectedPiecesList);
        return announce(message, skillSelectedPiecesList, Cof_Time_Skill_CreateBombEffect);
    }

    private void createBombEffect() => createEffects(1, _ => PiecesEffect_Bomb);
}

/// <summary>Makes a colour bomb.</summary>
public sealed class SkillHandlerCreateColorEffect(
    MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectCount)
    : EffectSkillHandler(
        SkillTypeEnum.SkillType_Create_ColorEffect, level, fixedCollectPiecesType, fixedCollectCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        createColorEffect();
        var message = MsgFactory.NewMsgSkillCreateColorEffect(skillSelectedPiecesList);
        return announce(message, skillSelectedPiecesList, Cof_Time_Skill_CreateColorEffect);
    }

    /// <summary>
    /// One pick uses up at most one of the level's fixed cells, which the skills that ask for two
    /// picks draw on as well.
    /// </summary>
    private void createColorEffect() => createEffects(1, _ => PiecesEffect_Color);
}

/// <summary>Makes a bomb and a line piece that points either way.</summary>
public sealed class SkillHandlerCreateBombLineEffect(
    MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectCount)
    : EffectSkillHandler(
        SkillTypeEnum.SkillType_Create_BombLineEffect, level, fixedCollectPiecesType, fixedCollectCount)
{
    private const int HighestLineDraw = 100;
    /// <summary>
    /// The lowest draw that gives a vertical line: 49 is horizontal, 50 is vertical.
    /// </summary>
    private const int VerticalFromDraw = 50;

    /// <inheritdoc/>
    protected override float fire()
    {
        createBombLineEffect();
        var message = MsgFactory.NewMsgSkillCreateBombLineEffect(skillSelectedPiecesList);
        return announce(message, skillSelectedPiecesList, Cof_Time_Skill_CreateBombLineEffect);
    }

    /// <summary>
    /// The bomb comes first, so a lone piece becomes the bomb. randomLine runs only once a second
    /// piece is found, so otherwise it draws no random number.
    /// </summary>
    private void createBombLineEffect() => createEffects(2, pick => pick == 0 ? PiecesEffect_Bomb : randomLine());

    private static PiecesEffectType randomLine() =>
        MatchDataPool.RandomInt(0, HighestLineDraw) >= VerticalFromDraw
            ? PiecesEffect_Vertical
            : PiecesEffect_Horizontal;
}

/// <summary>Makes two fish.</summary>
public sealed class SkillHandlerCreateFishEffect(
    MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectCount)
    : EffectSkillHandler(
        SkillTypeEnum.SkillType_Create_FishEffect, level, fixedCollectPiecesType, fixedCollectCount)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        createFishEffect();
        var message = MsgFactory.NewMsgSkillCreateFishEffect(skillSelectedPiecesList);
        return announce(message, skillSelectedPiecesList, Cof_Time_Skill_CreateFishEffect);
    }

    /// <summary>
    /// A single available piece gives one fish, and the firing still counts as a success.
    /// </summary>
    private void createFishEffect() => createEffects(2, _ => PiecesEffect_Fish);
}
