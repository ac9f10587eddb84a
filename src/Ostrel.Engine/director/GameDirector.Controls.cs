using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Matching;
using static Ostrel.Board.MyElement;

namespace Ostrel.Director;

// Which controls a level gets, and how the engine's parts reach them.
public sealed partial class GameDirector
{
    // A level gets the control of each of these that it may hold. The order is the order of the hooks.
    private static readonly (MyElement present, MyElement control)[] ControlsByPresence =
    [
        (Ele_JellyBomb, Ele_JellyBomb),
        (Ele_JellyCake, Ele_JellyCake),
        (Ele_Ice, Ele_BearBottomIce),
        (Ele_BearBottomIce, Ele_BearBottomIce),
        (Ele_Chocolate, Ele_Chocolate),
        (Ele_WhiteChoc, Ele_Chocolate),
        (Ele_ChocMachine, Ele_Chocolate),
        (Ele_Mushroom, Ele_Mushroom),
        (Ele_Lamp, Ele_Lamp),
        (Ele_Marshmallow_Lump, Ele_Marshmallow_Lump),
        (Ele_BlackCandy, Ele_BlackCandy),
        (Ele_Egg, Ele_Egg),
        (Ele_BearInHoney, Ele_BearInHoney),
        (Ele_Honey, Ele_BearInHoney),
        (Ele_CatNest, Ele_CatNest),
        (Ele_MailBox, Ele_MailBox),
        (Ele_DogFood, Ele_DogFood),
        (Ele_Curtain, Ele_Curtain),
        (Ele_CollectionCreator, Ele_CollectionCreator),
        (Ele_PenguinHouse, Ele_PenguinHouse),
        (Ele_Drill, Ele_Drill),
        (Ele_CupHolder, Ele_CupHolder),
        (Ele_IceCrusher, Ele_IceCrusher),
        (Ele_Gopher, Ele_Gopher),
    ];

    // The listed controls that leave with the level they were built for.
    private readonly List<BaseControl> levelControls = [];

    private ChocolateControl? _chocolateControl;
    private EggControl? _eggControl;
    private BearBottomIceControl? _bearBottomIceControl;
    private JellyCakeControl? _jellyCakeControl;
    private MarshmallowControl? _marshmallowControler;
    private BearInHoneyControl? _bearInHoneyControl;
    private BlackCandyControl? _blackCandyControler;
    private LampControl? _lampControl;
    private MushroomControl? _mushroomControl;
    private JellyBombControl? _jellyBombControl;
    private CatControl? _catControl;
    private MailBoxControl? _mailBoxControl;
    private CollectionCreatorControl? _collectionCreatorControl;
    private DrillControl? _drillControl;
    private CupHolderControl? _cupHolderControl;
    private DogFoodControl? _dogFoodControl;
    private IceCrusherControl? _iceCrusherControl;
    private GopherControl? _gopherControl;
    private PenguinHouseControl? _penguinHouseControl;
    private ItemCurtainControl? _itemCurtainControl;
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
    public JellyBombControl? getJellyBombControl() => _jellyBombControl;

    /// <summary>The jelly cakes' rule, or null in a level without them.</summary>
    public JellyCakeControl? getJellyCakeControl() => _jellyCakeControl;

    /// <summary>The mailboxes' rule, or null in a level without them.</summary>
    public MailBoxControl? getMailBoxControl() => _mailBoxControl;

    /// <summary>The dog food's rule, or null in a level without any.</summary>
    public DogFoodControl? getDogFoodControl() => _dogFoodControl;

    /// <summary>The drills' rule, or null in a level without them.</summary>
    public DrillControl? getDrillControl() => _drillControl;

    /// <summary>The custom marks' rule, or null until <see cref="setCustomMarkInfo"/> is called.</summary>
    public CustomMarkControl? getCustomMarkControl() => _customMarkControl;

    /// <summary>Turns on custom marks: each move earns a marked piece with this probability, from 0 to 1.</summary>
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
    public void createControlWithElement(MyElement eleType) => _ = eleType switch
    {
        Ele_Chocolate or Ele_ChocMachine or Ele_WhiteChoc => _chocolateControl ??= enlist(new ChocolateControl(_level)),
        Ele_Egg => _eggControl ??= enlist(new EggControl(_level)),
        Ele_BearBottomIce => _bearBottomIceControl ??= enlist(new BearBottomIceControl(_level)),
        Ele_JellyCake => _jellyCakeControl ??= enlist(new JellyCakeControl(_level)),
        Ele_Marshmallow_Lump or Ele_Marshmallow_Net => _marshmallowControler ??= enlist(new MarshmallowControl(_level)),
        Ele_Honey or Ele_BearInHoney => _bearInHoneyControl ??= enlist(new BearInHoneyControl(_level)),
        Ele_BlackCandy => _blackCandyControler ??= enlist(new BlackCandyControl(_level)),
        Ele_Lamp => _lampControl ??= enlist(new LampControl(_level)),
        Ele_Mushroom => _mushroomControl ??= enlist(new MushroomControl(_level)),
        Ele_JellyBomb => _jellyBombControl ??= enlist(new JellyBombControl(_level)),
        Ele_CatNest or Ele_Cat => _catControl ??= enlist(new CatControl(_level)),
        Ele_MailBox => _mailBoxControl ??= enlist(new MailBoxControl(_level)),
        Ele_CollectionCreator => _collectionCreatorControl ??= enlist(new CollectionCreatorControl(_level)),
        Ele_Drill => _drillControl ??= enlist(new DrillControl(_level)),
        Ele_CupHolder => _cupHolderControl ??= enlist(new CupHolderControl(_level)),
        Ele_DogFood => _dogFoodControl ??= enlist(new DogFoodControl(_level)),
        Ele_IceCrusher => _iceCrusherControl ??= enlist(new IceCrusherControl(_level)),
        Ele_Gopher => _gopherControl ??= enlist(new GopherControl(_level)),
        Ele_PenguinHouse => _penguinHouseControl ??= enlist(new PenguinHouseControl(_level)),
        Ele_Curtain => _itemCurtainControl ??= enlist(new ItemCurtainControl(_level)),
        _ => (BaseControl?)null,
    };

    private void createControlWithExistedElement()
    {
        foreach (var (present, control) in ControlsByPresence)
        {
            if (mayExistFixedElement(present))
                createControlWithElement(control);
        }

        if (isOverSizeChessboard())
            _overSizeChessboardControl = enlist(new OverSizeChessboardControl(_level));
    }

    private bool mayExistFixedElement(MyElement eleType) =>
        _level.checkElementExistInRecord(eleType) || _level.getCreateElementPossibleInGiftPieces(eleType);

    private T enlist<T>(T control) where T : BaseControl
    {
        controlerList.Add(control);
        levelControls.Add(control);
        return control;
    }

    // The order of the controls decides the order of random draws, so a level must not inherit its predecessor's:
    // the same seed would play differently depending on what was played before.
    private void dropLevelControls()
    {
        foreach (BaseControl control in levelControls)
        {
            if (control != _chocolateControl || !hasChocolateSkill)
                controlerList.Remove(control);
        }

        levelControls.Clear();
        if (!hasChocolateSkill)
            _chocolateControl = null;
        _eggControl = null;
        _bearBottomIceControl = null;
        _jellyCakeControl = null;
        _marshmallowControler = null;
        _bearInHoneyControl = null;
        _blackCandyControler = null;
        _lampControl = null;
        _mushroomControl = null;
        _jellyBombControl = null;
        _catControl = null;
        _mailBoxControl = null;
        _collectionCreatorControl = null;
        _drillControl = null;
        _cupHolderControl = null;
        _dogFoodControl = null;
        _iceCrusherControl = null;
        _gopherControl = null;
        _penguinHouseControl = null;
        _itemCurtainControl = null;
        _overSizeChessboardControl = null;
    }
}
