using Ostrel.Board;

namespace Ostrel.Elements;

// One builder for each kind of skill. Skills of one kind may coexist.
public sealed partial class SkillManager
{
    /// <summary>Adds a skill that grows up to so many vines every so many moves, and returns it.</summary>
    public SkillHandlerVine increaseSkillHandlerVine(int fixedHandleStep, int maxCreateCount) =>
        add(new SkillHandlerVine(level, fixedHandleStep, maxCreateCount));

    /// <summary>
    /// Adds a skill that turns up to so many pieces into chocolate every so many moves, and returns it.
    /// </summary>
    public SkillHandlerChocolate increaseSkillHandlerChocolate(int fixedHandleStep, int maxCreateCount) =>
        add(new SkillHandlerChocolate(level, fixedHandleStep, maxCreateCount));

    /// <summary>
    /// Adds a skill that turns up to so many pieces into colour stones every so many moves, and returns it.
    /// </summary>
    public SkillHandlerColourStone increaseSkillHandlerColourStone(int fixedHandleStep, int maxCreateCount) =>
        add(new SkillHandlerColourStone(level, fixedHandleStep, maxCreateCount));

    /// <summary>
    /// Adds a skill that thickens or heaps up to so many snow every so many moves, by so many levels, and returns it.
    /// </summary>
    public SkillHandlerSnow increaseSkillHandlerSnow(int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel) =>
        add(new SkillHandlerSnow(level, fixedHandleStep, maxCreateCount, maxUpgradeLevel));

    /// <summary>
    /// Adds a skill that thickens or lays up to so many ice bricks every so many moves, by so many levels, and returns
    /// it.
    /// </summary>
    public SkillHandlerIceBrick increaseSkillHandlerIceBrick(
        int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel) =>
        add(new SkillHandlerIceBrick(level, fixedHandleStep, maxCreateCount, maxUpgradeLevel));

    /// <summary>
    /// Adds a skill that thickens or pours up to so many honey every so many moves, by so many levels, and returns it.
    /// </summary>
    public SkillHandlerHoney increaseSkillHandlerHoney(int fixedHandleStep, int maxCreateCount, int maxUpgradeLevel) =>
        add(new SkillHandlerHoney(level, fixedHandleStep, maxCreateCount, maxUpgradeLevel));

    /// <summary>
    /// Adds a skill that gives up to so many mushrooms a level back every so many moves, and returns it.
    /// </summary>
    public SkillHandlerMushroom increaseSkillHandlerMushroom(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerMushroom(level, fixedHandleStep, maxAffectCount));

    /// <summary>Adds a skill that makes up to so many hard stones harder every so many moves, and returns it.</summary>
    public SkillHandlerHardStone increaseSkillHandlerHardStone(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerHardStone(level, fixedHandleStep, maxAffectCount));

    /// <summary>Adds a skill that gives up to so many lamps a level back every so many moves, and returns it.</summary>
    public SkillHandlerLamp increaseSkillHandlerLamp(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerLamp(level, fixedHandleStep, maxAffectCount));

    /// <summary>Adds a skill that takes away up to so many wanted pieces every so many moves, and returns it.</summary>
    public SkillHandlerStealPieces increaseSkillHandlerStealPieces(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerStealPieces(level, fixedHandleStep, maxAffectCount));

    /// <summary>Adds a skill that rebuilds up to so many broken fences every so many moves, and returns it.</summary>
    public SkillHandlerFence increaseSkillHandlerFence(int fixedHandleStep, int maxAffectCount) =>
        add(new SkillHandlerFence(level, fixedHandleStep, maxAffectCount));

    /// <summary>
    /// Adds a skill that freezes up to so many eggs for so many turns every so many moves, and returns it.
    /// </summary>
    public SkillHandlerEgg increaseSkillHandlerEgg(int fixedHandleStep, int maxAffectCount, int freezeRound) =>
        add(new SkillHandlerEgg(level, fixedHandleStep, maxAffectCount, freezeRound));

    /// <summary>Adds a skill that wipes the jam off a 2 x 2 block every so many moves, and returns it.</summary>
    public SkillHandlerJam increaseSkillHandlerJam(int fixedHandleStep) =>
        add(new SkillHandlerJam(level, fixedHandleStep));

    /// <summary>
    /// Adds a skill that sets up to so many collect pieces so many cells back every so many moves, and returns it.
    /// </summary>
    public SkillHandlerSwapCollection increaseSkillHandlerSwapCollection(
        int fixedHandleStep, int maxAffectCount, int distance) =>
        add(new SkillHandlerSwapCollection(level, fixedHandleStep, maxAffectCount, distance));

    /// <summary>
    /// Adds a skill that makes two line pieces for every so many pieces of the colour, and returns it.
    /// </summary>
    public SkillHandlerCreateHorVerEffect increaseSkillHandlerCreateHorVerEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateHorVerEffect(level, collectPiecesType, collectPiecesCount));

    /// <summary>Adds a skill that makes a bomb for every so many pieces of the colour, and returns it.</summary>
    public SkillHandlerCreateBombEffect increaseSkillHandlerCreateBombEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateBombEffect(level, collectPiecesType, collectPiecesCount));

    /// <summary>Adds a skill that makes a colour bomb for every so many pieces of the colour, and returns it.</summary>
    public SkillHandlerCreateColorEffect increaseSkillHandlerCreateColorEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateColorEffect(level, collectPiecesType, collectPiecesCount));

    /// <summary>
    /// Adds a skill that makes a bomb and a line piece for every so many pieces of the colour, and returns it.
    /// </summary>
    public SkillHandlerCreateBombLineEffect increaseSkillHandlerCreateBombLineEffect(
        PiecesType collectPiecesType, int collectPiecesCount) =>
        add(new SkillHandlerCreateBombLineEffect(level, collectPiecesType, collectPiecesCount));

    /// <summary>Adds a skill that makes two fish for every so many pieces of the colour, and returns it.</summary>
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
