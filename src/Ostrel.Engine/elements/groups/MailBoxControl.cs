using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Mailboxes give out a letter for every hit, and all close when the mission has enough.</summary>
public sealed class MailBoxControl(MatchDataPool level) : BaseControl
{
    private readonly MissionSweep<ItemMailBox> mailBoxes =
        new(level, MissionTypeEnum.Mission_Mail, MyElement.Ele_MailBox);

    private bool isClosing;
    private float delayCloseTime;

    /// <inheritdoc/>
    public override void initData() => isClosing = false;

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (!isClosing)
            return;

        delayCloseTime -= dTime;
        if (delayCloseTime > 0)
            return;

        MsgFactory.NewMsgMailBoxClose(closeAll()).post();
        isClosing = false;
    }

    /// <inheritdoc/>
    public override bool handleComplete() => !isClosing;

    /// <summary>Closes every mailbox if the mission is met; the host hears of it once the last letter is out.</summary>
    public void checkMailBoxClose()
    {
        if (!mailBoxes.IsDue)
            return;

        closeAll();
        isClosing = true;
        delayCloseTime = Cof_Time_MailBox_DelayClose;
    }

    private List<ItemMailBox> closeAll() => mailBoxes.sweep(box => box.IsClosed = true);
}
