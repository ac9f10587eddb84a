namespace Ostrel.Elements;

/// <summary>What charges a skill.</summary>
public enum SkillChargeTypeEnum
{
    SkillChargeType_None = 0,
    SkillChargeType_ConsumeStep = 1,
    SkillChargeType_CollectPieces = 2,
}
