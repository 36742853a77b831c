/*
 * Picks and performs the monkey's random moves. MakeMove is the way in: it mostly steers the ship
 * while the watchdog allows that, and otherwise draws a click, drag, key press or disturbance by
 * weight, then lets the game run on for a moment. Each kind of move writes its note before it
 * touches the game, so after a failure the culprit stands last in the list. The choices come from
 * the one seeded _dice, so a roll added or dropped changes the moves after it.
 */
namespace Vexalon.Playtest;

internal sealed partial class Monkey
{
    /// <summary>
    /// Only Click adds to this, one per move even for a burst; a control without an entry counts as
    /// 0 in Favourite.
    /// </summary>
    private readonly Dictionary<Selectable, int> _clicks = [];

    private void MakeMove()
    {
        List<Selectable> live = UIProbe.ClickableControls();
        if (_watchdog.CanSteer && Chance(_isEager ? 0.98f : 0.7f))
        {
            Steer();
            return;
        }

        Selectable? toBattle = _isEager && Chance(0.4f) ? live.Find(LeadsToBattle) : null;
        // With nothing to click the first two cases fail, so rolls 0 to 63 fall through to Tap,
        // which then gets 73 in 100 instead of 9.
        switch (_dice.Next(100))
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
        if (!_game.Boot.IsQuitRequested)
            _game.Run(Chance(0.5f) ? Between(0, 0.1f) : Between(0.1f, 0.8f));
    }

    private bool LeadsToBattle(Selectable control) =>
        control == _game.Registry.TheUIMainMenuPanel.ReadyBtn || control == _game.Registry.TheUIMainReadyPanel.StartBtn;

    /// <summary>The less used of two, which leads into the corners of the game.</summary>
    private Selectable Favourite(List<Selectable> live) =>
        new[] { OneOf(live), OneOf(live) }.MinBy(_clicks.GetValueOrDefault)!;

    private void Click(Selectable control)
    {
        _clicks[control] = _clicks.GetValueOrDefault(control) + 1;
        // Found once for the whole burst, so later clicks land on the same spot even if the first
        // one made the control go away.
        Vector2 point = UIProbe.ClickPointOf(control)!.Value;
        int count = Chance(0.15f) ? _dice.Next(2, 6) : 1;
        float seconds = Chance(0.04f) ? Between(0, 2) : 0;
        Note($"click {count} x {seconds:F1} s at {point}: {control}");
        for (int i = 0; i < count; i++)
            _game.Hold(point, seconds);
    }

    /// <summary>Something else happens between the press and the release.</summary>
    private void InterruptClick(Selectable control)
    {
        Note($"press {control}");
        _game.Press(UIProbe.ClickPointOf(control)!.Value);
        Interrupt();
        _game.Release();
    }

    private void Interrupt()
    {
        // Back stands twice and so gets half of the draws. The pointer is still down here, as both
        // callers release it afterwards.
        OneOf<Action>([Back, Back, LeaveAndReturn, JumpClock])();
        _game.Run(Chance(0.5f) ? 0 : Between(0, 0.6f));
    }

    private void Steer()
    {
        Note("steer");
        _game.Press(Anywhere());
        // One to eleven strokes at the height of the press, since only X changes. The battle can
        // end between two of them, so CanSteer is asked before each.
        for (int strokes = _dice.Next(1, 12); strokes > 0 && _watchdog.CanSteer; strokes--)
            _game.Glide(_game.Pointer with { X = Between(0, Screen.Size.X) }, Between(0.1f, 1));
        if (Chance(_isEager ? 0.03f : 0.2f))
            Interrupt();
        _game.Release();
    }

    private void Tap()
    {
        Vector2 point = Anywhere();
        Note($"tap {point}");
        _game.Click(point);
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (Anywhere(), Anywhere());
        Note($"drag {from} to {to}");
        _game.Drag(from, to, Between(0, 0.5f));
    }

    private void Wheel()
    {
        (Vector2 point, int notches) = (Anywhere(), _dice.Next(-8, 9));
        Note($"wheel {notches} at {point}");
        _game.Wheel(point, notches);
    }

    private void Back()
    {
        Note("back");
        _game.Back();
    }

    private void LeaveAndReturn()
    {
        // The power of ten is drawn evenly, so about half of the spans are shorter than 1000 s.
        TimeSpan away = AnySpan();
        Note($"away for {away}");
        _game.LeaveAndReturn(away);
    }

    private void JumpClock()
    {
        TimeSpan span = AnySpan();
        Note($"clock jumps {span}");
        _game.JumpClock(span);
    }
}
