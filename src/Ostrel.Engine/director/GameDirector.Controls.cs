using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Matching;
using static Ostrel.Director.ElementFamily;

namespace Ostrel.Director;

// Which controls a level gets, and how the engine's parts reach them.
public sealed partial class GameDirector
{
    // The rule of each element family that the level has, at the family's row; null where it has none.
    private readonly BaseControl?[] elementRules = new BaseControl?[ElementFamily.All.Count];

    // The families whose rule a host's skill needs: it stays for every later level.
    private readonly bool[] keptForHost = new bool[ElementFamily.All.Count];

    private OverSizeChessboardControl? _overSizeChessboardControl;
    private CustomMarkControl? _customMarkControl;

    /// <summary>The match engine: chains, special pieces and their running effects.</summary>
    public MatchControl getMatchControl() => _matchControler;

    /// <summary>The rule that breaks fences.</summary>
    public ItemFenceControl getItemFenceControl() => _itemFenceControler;

    /// <summary>The rules that turn matches and hits into points.</summary>
    public ScoreControl getScoreControl() => _scoreControler;

    /// <summary>The rules that turn matches and hits into mission progress and statistics.</summary>
    public MissionControl getMissionControl() => _missionControl;

    /// <summary>The control that can hold back the celebration of a won level.</summary>
    public TimeControl getTimeControl() => _timeControl;

    /// <summary>The control that chooses swap tips.</summary>
    public SwapTipsControl getSwapTipsControl() => _swapTipsControl;

    /// <summary>The control that changes cell states after a delay.</summary>
    public TaskControl getTaskControl() => _taskControl;

    /// <summary>The control that counts tiles.</summary>
    public TileControl getTileControl() => _tileControler;

    /// <summary>The jelly bombs' rule, or null in a level without them.</summary>
    public JellyBombControl? getJellyBombControl() => ruleOf(JellyBombs);

    /// <summary>The jelly cakes' rule, or null in a level without them.</summary>
    public JellyCakeControl? getJellyCakeControl() => ruleOf(JellyCakes);

    /// <summary>The mailboxes' rule, or null in a level without them.</summary>
    public MailBoxControl? getMailBoxControl() => ruleOf(MailBoxes);

    /// <summary>The dog food's rule, or null in a level without any.</summary>
    public DogFoodControl? getDogFoodControl() => ruleOf(DogFood);

    /// <summary>The drills' rule, or null in a level without them.</summary>
    public DrillControl? getDrillControl() => ruleOf(Drills);

    /// <summary>The custom marks' rule, or null until <see cref="setCustomMarkInfo"/> is called.</summary>
    public CustomMarkControl? getCustomMarkControl() => _customMarkControl;

    /// <summary>Turns on custom marks: each move earns a marked piece with this probability, from 0 to 1.</summary>
    /// <param name="createProbability">The chance, from 0 to 1.</param>
    public void setCustomMarkInfo(float createProbability)
    {
        if (_customMarkControl is null)
        {
            _customMarkControl = new CustomMarkControl(_level);
            controlerList.Add(_customMarkControl);
        }

        _customMarkControl.setCustomMarkInfo(createProbability);
    }

    /// <summary>Gives the level the rule of this element, unless it has it already or the element needs none.</summary>
    /// <param name="eleType">The element whose rule the level is to have.</param>
    public void createControlWithElement(MyElement eleType)
    {
        if (ElementFamily.askedForBy(eleType) is { } family)
            giveRule(family);
    }

    private void createControlWithExistedElement()
    {
        for (int i = 0; i < ElementFamily.All.Count; i++)
        {
            if (mayExistAny(ElementFamily.All[i].FoundBy))
                giveRule(ElementFamily.All[i]);
        }

        if (isOverSizeChessboard())
        {
            _overSizeChessboardControl = new OverSizeChessboardControl(_level);
            controlerList.Add(_overSizeChessboardControl);
        }
    }

    private bool mayExistAny(MyElement[] eleTypes)
    {
        foreach (var eleType in eleTypes)
        {
            if (mayExistFixedElement(eleType))
                return true;
        }

        return false;
    }

    private bool mayExistFixedElement(MyElement eleType) =>
        _level.checkElementExistInRecord(eleType) || _level.getCreateElementPossibleInGiftPieces(eleType);

    private T? ruleOf<T>(ElementFamily<T> family) where T : BaseControl => (T?)elementRules[family.Index];

    private void giveRule(ElementFamily family)
    {
        if (elementRules[family.Index] is not null)
            return;

        var rule = family.createRule(_level);
        elementRules[family.Index] = rule;
        controlerList.Add(rule);
    }

    private void keepRuleForHost(ElementFamily family)
    {
        giveRule(family);
        keptForHost[family.Index] = true;
    }

    // The order of the controls decides the order of random draws, so a level must not inherit its predecessor's:
    // the same seed would play differently depending on what was played before.
    private void dropLevelControls()
    {
        for (int i = 0; i < elementRules.Length; i++)
        {
            if (elementRules[i] is { } rule && !keptForHost[i])
            {
                controlerList.Remove(rule);
                elementRules[i] = null;
            }
        }

        if (_overSizeChessboardControl is not null)
        {
            controlerList.Remove(_overSizeChessboardControl);
            _overSizeChessboardControl = null;
        }
    }
}
