namespace Ostrel.Messages;

/// <summary>A message that a skill posts each time it fires, even when it changed nothing.</summary>
public interface ISkillMessage
{
    /// <summary>False when the skill found nothing to act on.</summary>
    bool success { get; set; }
}
