namespace Ostrel.Elements;

/// <summary>What charges a skill.</summary>
public enum SkillChargeTypeEnum
{
    /// <summary>Nothing: it never fires.</summary>
    SkillChargeType_None = 0,

    /// <summary>Moves: it fires after so many.</summary>
    SkillChargeType_ConsumeStep = 1,

    /// <summary>Matched pieces of one colour: it fires when so many are collected.</summary>
    SkillChargeType_CollectPieces = 2,
}
