using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A magic box that has been hit enough strikes several cells, favouring what the level asks it to.</summary>
public sealed class MagicBoxControl(MatchDataPool level) : CooldownControl<ItemMagicBox>(level, MyElement.Ele_MagicBox)
{
    private const int LevelAfterRecovery = 2;

    private readonly MagicBoxTargets targets = new(level);

    /// <summary>Chooses the box's targets, marks their cells and starts the strike.</summary>
    public void strikeMatch(ItemMagicBox magicBox)
    {
        var targetPosList = targets.choose();
        MatchControl.getInstance()!.eleStrikeMatch_MagicBox(targetPosList);
        MsgFactory.NewMsgMagicBoxStrikeMatch(magicBox, targetPosList).post();
    }

    private protected override Phase phaseOf(ItemMagicBox box) => box.MagicBoxState switch
    {
        EleMBState.MB_State_WaitStrike => Phase.Waiting,
        EleMBState.MB_State_Recovering => Phase.Recovering,
        _ => Phase.Ready,
    };

    private protected override bool countDown(ItemMagicBox box, float dTime) => box.decreaseCDTime(dTime);

    private protected override void fire(ItemMagicBox box)
    {
        strikeMatch(box);
        box.MagicBoxState = EleMBState.MB_State_Recovering;
        box.CutDownTime = Cof_MagicBoxRecoverTime;
    }

    private protected override void startOver(ItemMagicBox box)
    {
        box.ItemLevel = LevelAfterRecovery;
        box.MagicBoxState = EleMBState.MB_State_Normal;
    }
}
