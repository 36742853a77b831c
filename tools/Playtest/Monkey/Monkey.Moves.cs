namespace Vexalon.Playtest;

internal sealed partial class Monkey
{
    private readonly Dictionary<Selectable, int> clicks = [];

    private void MakeMove()
    {
        List<Selectable> live = UIProbe.ClickableControls();
        if (watchdog.CanSteer && Chance(isEager ? 0.98f : 0.7f))
        {
            Steer();
            return;
        }

        Selectable? toBattle = isEager && Chance(0.4f) ? live.Find(LeadsToBattle) : null;
        switch (dice.Next(100))
        {
            case < 60 when live.Count > 0:
                Click(toBattle ?? Favourite(live));
                break;
            case < 64 when live.Count > 0:
                InterruptClick(OneOf(live));
                break;
            case < 73:
                Tap();
                break;
            case < 80:
                Drag();
                break;
            case < 83:
                Wheel();
                break;
            case < 94:
                Back();
                break;
            case < 98:
                LeaveAndReturn();
                break;
            default:
                JumpClock();
                break;
        }

        // Half of the moves come in the middle of what the last one started.
        if (!game.Boot.IsQuitRequested)
            game.Run(Chance(0.5f) ? Between(0, 0.1f) : Between(0.1f, 0.8f));
    }

    private bool LeadsToBattle(Selectable control) =>
        control == game.Registry.TheUIMainMenuPanel.ReadyBtn || control == game.Registry.TheUIMainReadyPanel.StartBtn;

    /// <summary>The less used of two, which leads into the corners of the game.</summary>
    private Selectable Favourite(List<Selectable> live) =>
        new[] { OneOf(live), OneOf(live) }.MinBy(clicks.GetValueOrDefault)!;

    private void Click(Selectable control)
    {
        clicks[control] = clicks.GetValueOrDefault(control) + 1;
        Vector2 point = UIProbe.ClickPointOf(control)!.Value;
        int count = Chance(0.15f) ? dice.Next(2, 6) : 1;
        float seconds = Chance(0.04f) ? Between(0, 2) : 0;
        Note($"click {count} x {seconds:F1} s at {point}: {control}");
        for (int i = 0; i < count; i++)
            game.Hold(point, seconds);
    }

    /// <summary>Something else happens between the press and the release.</summary>
    private void InterruptClick(Selectable control)
    {
        Note($"press {control}");
        game.Press(UIProbe.ClickPointOf(control)!.Value);
        Interrupt();
        game.Release();
    }

    private void Interrupt()
    {
        OneOf<Action>([Back, Back, LeaveAndReturn, JumpClock])();
        game.Run(Chance(0.5f) ? 0 : Between(0, 0.6f));
    }

    private void Steer()
    {
        Note("steer");
        game.Press(Anywhere());
        for (int strokes = dice.Next(1, 12); strokes > 0 && watchdog.CanSteer; strokes--)
            game.Glide(game.Pointer with { X = Between(0, Screen.Size.X) }, Between(0.1f, 1));
        if (Chance(isEager ? 0.03f : 0.2f))
            Interrupt();
        game.Release();
    }

    private void Tap()
    {
        Vector2 point = Anywhere();
        Note($"tap {point}");
        game.Click(point);
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (Anywhere(), Anywhere());
        Note($"drag {from} to {to}");
        game.Drag(from, to, Between(0, 0.5f));
    }

    private void Wheel()
    {
        (Vector2 point, int notches) = (Anywhere(), dice.Next(-8, 9));
        Note($"wheel {notches} at {point}");
        game.Wheel(point, notches);
    }

    private void Back()
    {
        Note("back");
        game.Back();
    }

    private void LeaveAndReturn()
    {
        TimeSpan away = AnySpan();
        Note($"away for {away}");
        game.LeaveAndReturn(away);
    }

    private void JumpClock()
    {
        TimeSpan span = AnySpan();
        Note($"clock jumps {span}");
        game.JumpClock(span);
    }
}
