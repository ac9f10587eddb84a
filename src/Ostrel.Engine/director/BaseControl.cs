namespace Ostrel.Director;

/// <summary>One rule of the game. The director calls each hook on all its controls, in the order of its list.</summary>
public abstract class BaseControl
{
    /// <summary>A name for the control; empty, and read by no rule.</summary>
    public string name = "";

    /// <summary>A level has been read: start afresh, whatever was going on in the level before.</summary>
    public virtual void initData() { }

    /// <summary>The game is being torn down.</summary>
    public virtual void deleteData() { }

    /// <summary>The player has spent a move.</summary>
    public virtual void happenConsumeStep() { }

    /// <summary>One tick while the board is playing.</summary>
    public virtual void update(float dTime) { }

    /// <summary>False keeps the turn open: something is still pending.</summary>
    public virtual bool handleComplete() => true;

    /// <summary>Every control is idle. True keeps the turn open: this one has started something.</summary>
    public virtual bool afterHandleComplete() => false;

    /// <summary>The board has just been filled with pieces.</summary>
    public virtual void readyAfterInitChessBoard() { }

    /// <summary>The board is about to be filled with pieces.</summary>
    public virtual void readyBeforeInitChessBoard() { }
}
