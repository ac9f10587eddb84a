using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Messages;

namespace Ostrel.Tests.Elements;

internal static class Firing
{
    /// <summary>Fires a skill on its own, where no refill draws beside it, and counts its draws.</summary>
    public static int DrawsToFire(this Game game, SkillHandlerBase skill) =>
        game.DrawsDuring(() => Assert.True(skill.skillHandle(out _)));

    /// <summary>Adds a skill that is always charged, and stops as it has fired on the board as drawn.</summary>
    public static Game Fire(this Game game, SkillTypeEnum skill, int cap, int parameter = 1)
    {
        game.Director.increaseSkill(skill, 0, cap, [$"{parameter}"]);
        return game.EndTurnWithoutAMove();
    }

    /// <summary>Runs a turn end on the board as it stands, up to the firing of the charged skills.</summary>
    public static Game EndTurnWithoutAMove(this Game game)
    {
        game.Director.MatchState = GameState.GameState_Matching;
        return game.RunUntil(() => game.SkillMessages().Count > 0);
    }

    /// <summary>Copies of the messages of the skills that have fired.</summary>
    public static List<ISkillMessage> SkillMessages(this Game game) => [.. game.Messages.OfType<ISkillMessage>()];
}
