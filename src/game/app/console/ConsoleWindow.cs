using Engine.Inputs;
using Engine.Ui;
using R3;

namespace Core.Console;

/// <summary>The debug console. The backquote key opens and closes it; it shows the log, and runs what is typed.</summary>
public sealed class ConsoleWindow : Component
{
    private const int LinesKept = 26;

    [Authored] internal SceneObject _window = null!;
    [Authored] internal TextField _input = null!;
    [Authored] internal Label _output = null!;

    private readonly CommandTable _commands = new(typeof(ConsoleCommandFactory));
    private readonly Queue<string> _lines = new();

    protected override void OnCreate()
    {
        Log.Written += OnLogged;
        _input.Submitted.Subscribe(Run).AddTo(this);
    }

    // Late, so that the field has had its chance to type the key's character, which is then wiped.
    protected override void OnLateFrame()
    {
        if (!Input.WasPressed(Key.Backquote))
            return;

        _window.SetActive(!_window.ActiveSelf);
        AwaitCommand();
    }

    protected override void OnDestroy() => Log.Written -= OnLogged;

    private void OnLogged(LogEntry entry) => Print(entry.Message.Split('\n')[0]);

    private void Run(string line)
    {
        Print($"> {line}");
        foreach (var answer in _commands.Run(line))
            Print(answer);
        AwaitCommand();
    }

    private void AwaitCommand()
    {
        _input.Value = "";
        if (_window.ActiveInHierarchy)
            _input.Select();
    }

    private void Print(string line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > LinesKept)
            _lines.Dequeue();
        _output.Text = string.Join('\n', _lines);
    }
}
