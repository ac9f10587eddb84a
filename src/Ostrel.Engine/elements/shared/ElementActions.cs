using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>How a rule, rather than a hit, brings an element onto the board or sends it off.</summary>
internal static class ElementActions
{
    /// <summary>Builds an element of a code that always builds one.</summary>
    public static ItemBase placeElement(
        this MatchDataPool level, CoordinateInt cell, MyElement kind, int itemLevel = 1, int option = 0) =>
        level.createElementAtColumnRow(cell.column, cell.row, kind, itemLevel, option, 0, 0, 0)!;

    /// <summary>Scores, counts and reports a creature that no hit can reach, and strikes it off the registry.</summary>
    public static void rescue(this MatchDataPool level, ItemBase creature)
    {
        var director = GameDirector.getInstance();
        var matchInfo = new MatchInfoDef(MatchTypeEnum.MatchType_None, MatchWayEnum.MatchWay_Normal);
        director.getScoreControl().itemMatchGetScore(matchInfo, creature, creature.Column, creature.Row, 1);
        director.getMissionControl().completeItemMatchMission(creature, creature.Column, creature.Row, 1);
        MsgFactory.NewMsgItemMatch(creature, MatchTypeEnum.MatchType_None).post();
        creature.MatchState = MatchState.MatchState_MatchOver;
        level.removeElementRecord(creature);
    }
}
