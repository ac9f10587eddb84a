using System.Globalization;
using Ostrel.Board;
using Ostrel.Elements;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Director;

// Adding skills and reporting on them. Skills stay for every later level of this director.
public sealed partial class GameDirector
{
    private SkillTypeEnum skillID;
    private PiecesType skillCollectPiecesType;
    private int skillCollectPiecesCount;

    /// <summary>Adds a skill that fires every <paramref name="roundStep"/> moves; other kinds are ignored.</summary>
    /// <param name="skillType">The kind of skill: one charged by moves.</param>
    /// <param name="roundStep">The moves between two firings.</param>
    /// <param name="affectCount">The most elements one firing changes.</param>
    /// <param name="paramList">
    /// Its first text is a whole number: the levels added to snow, ice brick or honey (at least 1), the turns an egg
    /// stays frozen (at least 0), or the distance of a collection swap. The other skills need none.
    /// </param>
    /// <exception cref="ArgumentException">The skill's number is missing or unusable; no skill is added.</exception>
    public void increaseSkill(SkillTypeEnum skillType, int roundStep, int affectCount, IReadOnlyList<string>? paramList)
    {
        switch (skillType)
        {
            case SkillType_Create_Vine:
                _skillControler.increaseSkillHandlerVine(roundStep, affectCount);
                break;
            case SkillType_Upgrade_Snow:
                _skillControler.increaseSkillHandlerSnow(roundStep, affectCount, numberIn(paramList, skillType));
                break;
            case SkillType_Upgrade_IceBrick:
                _skillControler.increaseSkillHandlerIceBrick(roundStep, affectCount, numberIn(paramList, skillType));
                break;
            case SkillType_Create_Chocolate:
                _skillControler.increaseSkillHandlerChocolate(roundStep, affectCount);
                keepRuleForHost(ElementFamily.Chocolate);
                break;
            case SkillType_Create_ColourStone:
                _skillControler.increaseSkillHandlerColourStone(roundStep, affectCount);
                break;
            case SkillType_Upgrade_Mushroom:
                _skillControler.increaseSkillHandlerMushroom(roundStep, affectCount);
                break;
            case SkillType_Upgrade_HardStone:
                _skillControler.increaseSkillHandlerHardStone(roundStep, affectCount);
                break;
            case SkillType_Upgrade_Honey:
                _skillControler.increaseSkillHandlerHoney(roundStep, affectCount, numberIn(paramList, skillType));
                break;
            case SkillType_Steal_Pieces:
                _skillControler.increaseSkillHandlerStealPieces(roundStep, affectCount);
                break;
            case SkillType_Repair_Fence:
                _skillControler.increaseSkillHandlerFence(roundStep, affectCount);
                break;
            case SkillType_Freeze_Egg:
                _skillControler.increaseSkillHandlerEgg(roundStep, affectCount, numberIn(paramList, skillType));
                break;
            case SkillType_Upgrade_Lamp:
                _skillControler.increaseSkillHandlerLamp(roundStep, affectCount);
                break;
            case SkillType_WipeOff_Jam:
                _skillControler.increaseSkillHandlerJam(roundStep);
                break;
            case SkillType_Swap_Collection:
                int distance = numberIn(paramList, skillType);
                _skillControler.increaseSkillHandlerSwapCollection(roundStep, affectCount, distance);
                break;
        }
    }

    /// <summary>Adds a skill charged by collecting a colour; added after the load, it gets the head start.</summary>
    /// <remarks>The head start is the level's "skillStartCollectedPieces".</remarks>
    /// <param name="skillType">The kind of skill: one that makes special pieces; another kind adds no skill.</param>
    /// <param name="collectPiecesType">The colour whose pieces charge it.</param>
    /// <param name="collectPiecesCount">How many of them charge it once.</param>
    /// <param name="paramList">Not used by these skills.</param>
    public void increaseSkill(
        SkillTypeEnum skillType, PiecesType collectPiecesType, int collectPiecesCount, IReadOnlyList<string>? paramList)
    {
        Func<PiecesType, int, SkillHandlerBase>? addHandler = skillType switch
        {
            SkillType_Create_HorVerEffect => _skillControler.increaseSkillHandlerCreateHorVerEffect,
            SkillType_Create_BombEffect => _skillControler.increaseSkillHandlerCreateBombEffect,
            SkillType_Create_ColorEffect => _skillControler.increaseSkillHandlerCreateColorEffect,
            SkillType_Create_BombLineEffect => _skillControler.increaseSkillHandlerCreateBombLineEffect,
            SkillType_Create_FishEffect => _skillControler.increaseSkillHandlerCreateFishEffect,
            _ => null,
        };
        addHandler?.Invoke(collectPiecesType, collectPiecesCount);

        skillID = skillType;
        skillCollectPiecesType = collectPiecesType;
        skillCollectPiecesCount = collectPiecesCount;
        if (_level.skillStartCollectedPieces > 0)
            _skillControler.setCollectProgress(_level.skillStartCollectedPieces);
    }

    /// <summary>The kind of the collect-charged skill added last; none until one is added.</summary>
    public SkillTypeEnum getSkillID() => skillID;

    /// <summary>The colour that charges the collect-charged skill added last.</summary>
    public PiecesType getSkillCollectPiecesType() => skillCollectPiecesType;

    /// <summary>How many pieces fill the collect-charged skill added last.</summary>
    public int getSkillCollectPiecesCount() => skillCollectPiecesCount;

    /// <summary>How many pieces the first skill has collected so far; 0 without skills.</summary>
    public int getSkillPiecesCollectedCount() => _skillControler.getPiecesCollectCount();

    private static int numberIn(IReadOnlyList<string>? paramList, SkillTypeEnum skillType) =>
        paramList is { Count: > 0 }
        && int.TryParse(paramList[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new ArgumentException($"{skillType} needs a whole number as its first text.", nameof(paramList));
}
