namespace Blokhaven;

/// <summary>What opening a panel does to the panels that are open already.</summary>
public enum CloseType
{
    /// <summary>They stay as they are.</summary>
    noClose,

    /// <summary>They are closed and forgotten, and going back never closes the new one.</summary>
    closeAll,

    /// <summary>The top one is closed now, and opened again on going back.</summary>
    closeLast,
}

/// <summary>Something on the back stack. <c>back</c> tells going back from being opened or covered by another.</summary>
public interface Command
{
    void OnOpen(bool back);

    void OnClose(bool back);
}

/// <summary>The back stack through which every panel is opened and closed.</summary>
public static class CommandHandler
{
    private static readonly List<CommandInfo> commands = [];

    public static void NewComand(Command command, CloseType close)
    {
        if (commands is [.., var top] && top.command == command)
            return;
        commands.RemoveAll(entry => entry.command == command);

        if (close == CloseType.closeLast && commands is [.., var covered])
            covered.command.OnClose(back: false);
        else if (close == CloseType.closeAll)
            CloseAll();

        commands.Add(new(command, close));
        command.OnOpen(back: false);
    }

    /// <summary>Whether a panel is open, or is covered and will come back.</summary>
    public static bool Holds(Command command) => commands.Exists(entry => entry.command == command);

    public static void Back()
    {
        if (commands is not [.., var top] || GlobalData.blockBack || top.close == CloseType.closeAll)
            return;
        UndoCommand(commands.Count - 1, back: true);
        if (top.close == CloseType.closeLast && commands is [.., var uncovered])
            uncovered.command.OnOpen(back: true);
        GlobalEvent.back.Raise();
    }

    public static void UndoCommand(int n, bool back)
    {
        var command = commands[n].command;
        commands.RemoveAt(n);
        command.OnClose(back);
    }

    /// <summary>Forgets every panel without closing it: they are about to go with their scene.</summary>
    public static void ClearCommand() => commands.Clear();

    private static void CloseAll()
    {
        while (commands.Count > 0)
            UndoCommand(0, back: false);
    }

    private sealed record CommandInfo(Command command, CloseType close);
}
