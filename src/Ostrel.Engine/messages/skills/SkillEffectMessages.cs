using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>A skill has fired that turns pieces into line pieces.</summary>
public sealed class MsgSkillCreateHorVerEffect : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>
    /// The piece made horizontal, then the one made vertical; fewer when the board ran out of pieces.
    /// </summary>
    public List<Pieces> changeToEffectPiecesList = null!;

    public MsgSkillCreateHorVerEffect(List<Pieces> createEffectList)
        : base(MsgDispatchType.Msg_SkillCreateHorVerEffect) => init(createEffectList);

    public MsgSkillCreateHorVerEffect init(List<Pieces> createEffectList)
    {
        changeToEffectPiecesList = createEffectList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => changeToEffectPiecesList = null!;
}

/// <summary>A skill has fired that turns pieces into bombs.</summary>
public sealed class MsgSkillCreateBombEffect : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The piece made a bomb; none when the board had no piece to spare.</summary>
    public List<Pieces> changeToEffectPiecesList = null!;

    public MsgSkillCreateBombEffect(List<Pieces> createEffectList)
        : base(MsgDispatchType.Msg_SkillCreateBombEffect) => init(createEffectList);

    public MsgSkillCreateBombEffect init(List<Pieces> createEffectList)
    {
        changeToEffectPiecesList = createEffectList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => changeToEffectPiecesList = null!;
}

/// <summary>A skill has fired that turns pieces into colour bombs.</summary>
public sealed class MsgSkillCreateColorEffect : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The piece made a colour bomb; none when the board had no piece to spare.</summary>
    public List<Pieces> changeToEffectPiecesList = null!;

    public MsgSkillCreateColorEffect(List<Pieces> createEffectList)
        : base(MsgDispatchType.Msg_SkillCreateColorEffect) => init(createEffectList);

    public MsgSkillCreateColorEffect init(List<Pieces> createEffectList)
    {
        changeToEffectPiecesList = createEffectList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => changeToEffectPiecesList = null!;
}

/// <summary>A skill has fired that turns pieces into bombs or line pieces.</summary>
public sealed class MsgSkillCreateBombLineEffect : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>
    /// The piece made a bomb, then the one made a line piece; fewer when the board ran out of pieces.
    /// </summary>
    public List<Pieces> changeToEffectPiecesList = null!;

    public MsgSkillCreateBombLineEffect(List<Pieces> createEffectList)
        : base(MsgDispatchType.Msg_SkillCreateBombLineEffect) => init(createEffectList);

    public MsgSkillCreateBombLineEffect init(List<Pieces> createEffectList)
    {
        changeToEffectPiecesList = createEffectList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => changeToEffectPiecesList = null!;
}

/// <summary>A skill has fired that turns pieces into fish.</summary>
public sealed class MsgSkillCreateFishEffect : MsgBase, ISkillMessage
{
    /// <inheritdoc cref="ISkillMessage.success"/>
    public bool success = true;

    /// <summary>The two pieces made fish; fewer when the board ran out of pieces.</summary>
    public List<Pieces> changeToEffectPiecesList = null!;

    public MsgSkillCreateFishEffect(List<Pieces> createEffectList)
        : base(MsgDispatchType.Msg_SkillCreateFishEffect) => init(createEffectList);

    public MsgSkillCreateFishEffect init(List<Pieces> createEffectList)
    {
        changeToEffectPiecesList = createEffectList;
        return this;
    }

    bool ISkillMessage.success { get => success; set => success = value; }

    public override void Reset() => changeToEffectPiecesList = null!;
}

/// <summary>The skills' charge has changed.</summary>
public sealed class MsgUpdateSkillProgress : MsgBase
{
    /// <summary>
    /// The largest charge among the skills, from 0 to 1: a skill charged by moves rises with the moves made, one
    /// charged by pieces falls as they are collected.
    /// </summary>
    public float progress;

    public MsgUpdateSkillProgress(float progress) : base(MsgDispatchType.Msg_UpdateSkillProgress) => init(progress);

    public MsgUpdateSkillProgress init(float progress)
    {
        this.progress = progress;
        return this;
    }

    public override void Reset() => progress = 0;
}
