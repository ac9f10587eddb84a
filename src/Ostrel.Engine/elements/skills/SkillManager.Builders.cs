using Ostrel.Board;

namespace Ostrel.Elements;

// One builder for each kind of skill. Skills of one kind may coexist.
public sealed partial class SkillManager
{
    public SkillHandlerVine increaseSkillHandlerVine(int fixedHandleStep, int maxCreateCount) =>
        add(new SkillHandlerVine(level, fixedHandleStep, maxCreateCount));

    public SkillHandlerChocolate increaseSkillHandlerChocolate(int fixedHandleStep, int maxCreateCount) =>
        add(new SkillHandlerChocolate(level, fixedHandleStep, maxCreateCount));

    public SkillHandlerColourStone increaseSkillHandlerColourStone(int fixedHandleStep, int maxCreateCount) =>
        add(new SkillHandlerColourStone(level, fixedHandleStep, maxCreateCount));

    public SkillHandlerSnow increaseSkillHandlerSnow(int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel) =>
        add(new SkillHandlerSnow(level, fixedHandleStep, maxCreateCount, maxUpgradeLevel));

    public SkillHandlerIceBrick increaseSkillHandlerIceBrick(
        int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel) =>
        add(new SkillHandlerIceBrick(level, fixedHandleStep, maxCreateCount, maxUpgradeLevel));

    public SkillHandlerHoney increaseSkillHandlerHoney(int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel) =>
        add(new SkillHandlerHoney(level, fixedHandleStep, maxCreateCount, maxUpgradeLevel));

    public SkillHandlerMushroom increaseSkillHandlerMushroom(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerMushroom(level, fixedHandleStep, maxAffectCount));

    public SkillHandlerHardStone increaseSkillHandlerHardStone(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerHardStone(level, fixedHandleStep, maxAffectCount));

    public SkillHandlerLamp increaseSkillHandlerLamp(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerLamp(level, fixedHandleStep, maxAffectCount));

    public SkillHandlerStealPieces increaseSkillHandlerStealPieces(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerStealPieces(level, fixedHandleStep, maxAffectCount));

    public SkillHandlerFence increaseSkillHandlerFence(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerFence(level, fixedHandleStep, maxAffectCount));

    public SkillHandlerEgg increaseSkillHandlerEgg(int fixedHandleStep, int maxAffectCount, int freezeRound) =>
        add(new SkillHandlerEgg(level, fixedHandleStep, maxAffectCount, freezeRound));

    public SkillHandlerJam increaseSkillHandlerJam(int fixedHandleStep) =>
        add(new SkillHandlerJam(level, fixedHandleStep));

    public SkillHandlerSwapCollection increaseSkillHandlerSwapCollection(
        int fixedHandleStep, int maxAffectCount, int distance) =>
        add(new SkillHandlerSwapCollection(level, fixedHandleStep, maxAffectCount, distance));

    public SkillHandlerCreateHorVerEffect increaseSkillHandlerCreateHorVerEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateHorVerEffect(level, collectPiecesType, collectPiecesCount));

    public SkillHandlerCreateBombEffect increaseSkillHandlerCreateBombEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateBombEffect(level, collectPiecesType, collectPiecesCount));

    public SkillHandlerCreateColorEffect increaseSkillHandlerCreateColorEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateColorEffect(level, collectPiecesType, collectPiecesCount));

    public SkillHandlerCreateBombLineEffect increaseSkillHandlerCreateBombLineEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateBombLineEffect(level, collectPiecesType, collectPiecesCount));

    public SkillHandlerCreateFishEffect increaseSkillHandlerCreateFishEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateFishEffect(level, collectPiecesType, collectPiecesCount));

    private T add<T>(T handler)
        where T : SkillHandlerBase
    {
        skillHandlerList.Add(handler);
        return handler;
    }
}
