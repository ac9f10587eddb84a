/*
 * Plays one level to its end with automatic moves and prints the result, which arrives through
 * receiveMsg while Play ticks the engine.
 */
using System;
using System.IO;
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;

public sealed class ExampleHost : MsgDispatchDelegate
{
    public void Play(string configurationPath, string levelPath)
    {
        // The configuration goes in before the director is fetched, as it is meant for the next
        // director.
        MatchConfig.Cof_SetConfigData(configurationPath);
        var game = GameDirector.getInstance();
        MsgDispatch.getInstance().registMsgReceive(this);
        game.setChessBoardSeed(2026, fixedSeed: false);
        game.loadLevelData(File.ReadAllText(levelPath), new MatchVec2(0, 0));
        // The game starts before the first state check; each pass then moves if the board is
        // waiting, and ticks a sixtieth of a second.
        for (game.gameStart(); game.MatchState != GameState.GameState_None; game.matchGameLoop(1f / 60))
            if (game.MatchState == GameState.GameState_WaitSwap && !game.isCurrentSwapHandling())
                game.operateWithAI(); // A real game calls trySwapPieces with its player's move.
        MsgDispatch.getInstance().removeMsgReceive(this);
        game.exitGame();
    }

    public void receiveMsg(MsgDispatchType msg, MsgBase msgData)
    {
        if (msgData is MsgGameOver result)
            Console.WriteLine($"{(result.victory ? "Won" : "Lost")} with {result.finalScore} points.");
    }
}
