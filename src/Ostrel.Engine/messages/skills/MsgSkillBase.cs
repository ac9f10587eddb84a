namespace Ostrel.Messages;

/// <summary>A skill has fired. It says so even when it changed nothing.</summary>
public abstract class MsgSkillBase(MsgDispatchType type) : MsgBase(type)
{
    /// <summary>False when it found nothing to act on.</summary>
    public bool success = true;
}
