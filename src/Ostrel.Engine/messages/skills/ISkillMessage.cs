namespace Ostrel.Messages;

/// <summary>
/// A message that a skill posts each time it fires, even when it changed nothing. Its lists are emptied right after the
/// post, so copy what you keep.
/// </summary>
public interface ISkillMessage
{
    /// <summary>
    /// True when the skill acted on at least one element or piece, that is when the message's first list is not empty.
    /// </summary>
    bool success { get; set; }
}
