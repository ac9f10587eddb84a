using System.Globalization;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Desktop.Play;

/// <summary>
/// One level in the engine, from its load to its exit. The configuration must be loaded first, and the session before
/// this one disposed: a process runs one game at a time.
/// </summary>
public sealed class GameSession : MsgDispatchDelegate, IDisposable
{
    /// <summary>Fixed, because the gravity refill moves a distance per tick.</summary>
    public const float TickSeconds = 1f / 60;

    public GameSession(LevelFile level, ulong seed)
    {
        Level = level;
        Director = GameDirector.getInstance();
        MsgDispatch.getInstance().registMsgReceive(this);
        try
        {
            Director.setChessBoardSeed(seed, false);
            Director.setMoveAiSeed(seed);
            Director.loadLevelData(level.Text, new MatchVec2(0, 0));
            AddHostRules(level.Host);
            Kinds = KindsOf(level, Director);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Every message of the engine. It is reset when the handlers return, so copy what you keep.</summary>
    public event Action<MsgBase>? Message;

    public LevelFile Level { get; }

    public GameDirector Director { get; }

    /// <summary>The kinds of element that the level holds or makes, whether or not they are on the board yet.</summary>
    public IReadOnlySet<MyElement> Kinds { get; }

    public void Start() => Director.gameStart();

    public void Tick() => Director.matchGameLoop(TickSeconds);

    public void Dispose()
    {
        MsgDispatch.getInstance().removeMsgReceive(this);
        Director.exitGame();
    }

    void MsgDispatchDelegate.receiveMsg(MsgDispatchType msg, MsgBase msgData) => Message?.Invoke(msgData);

    private static HashSet<MyElement> KindsOf(LevelFile level, GameDirector director)
    {
        var counts = new Dictionary<MyElement, int>();
        try
        {
            director.loadElementTypeWithData(level.Text, counts);
        }
        catch (LevelLoadException)
        {
            // The scan insists on an "eVersion" that a level may leave out; such a level is taken to hold nothing.
        }

        // The file says nothing of what its skills make.
        if (level.Host.Skills.Any(skill => skill.Type == SkillTypeEnum.SkillType_Create_Chocolate))
            counts[MyElement.Ele_Chocolate] = 1;
        return [.. counts.Keys];
    }

    // After the load, so that a skill starts with the charge that the level gives it.
    private void AddHostRules(HostSettings host)
    {
        foreach (var skill in host.Skills)
        {
            string[] parameters = skill.Parameter is { } value ? [value.ToString(CultureInfo.InvariantCulture)] : [];
            if (skill.Colour is { } colour)
                Director.increaseSkill(skill.Type, colour, skill.Count, parameters);
            else
                Director.increaseSkill(skill.Type, skill.Every, skill.Count, parameters);
        }

        if (host.MarkProbability > 0)
            Director.setCustomMarkInfo(host.MarkProbability);
    }
}
