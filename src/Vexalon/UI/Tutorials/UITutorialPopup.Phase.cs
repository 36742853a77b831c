using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UITutorialPopup
{
    /// <summary>One phase: a spotlight on a widget of another screen, an arrow, and the guide's words.</summary>
    public sealed class PhaseElementAsset(string textKey, Func<Component> findTarget, bool allowTouchToNext)
        : Component,
            ILayout,
            ILateStep
    {
        private const float PatienceSeconds = 2;
        private const float ArrowRoom = 100;
        private const float BubbleHeight = 208;

        public Button NextBtn = new() { ShowsFeedback = false };

        private readonly Spotlight _spotlight = new();
        private RectTransform _gate = null!;
        private RectTransform _arrow = null!;
        private RectTransform _bubble = null!;
        private LocalizeTMText _prompt = null!;
        private float _secondsOutOfReach;

        /// <summary>A click anywhere, or the back key, goes on. Otherwise only using the target does.</summary>
        public bool AllowTouchToNext => allowTouchToNext;

        public SceneObject Root => Object;

        /// <summary>Looked up when the phase is shown: a cell of a list does not exist before.</summary>
        public Component Target { get; private set; } = null!;

        public static PhaseElementAsset Explain(string textKey, Func<Component> widget) => new(textKey, widget, true);

        public static PhaseElementAsset Ask(string textKey, Func<Selectable> control) => new(textKey, control, false);

        public Node Layout() =>
            Sheet(
                Embed(_spotlight),
                Icon(Sprites.PointerArrow, 88).With(new Sway { Offset = new(0, 16), Period = 0.8f }).Bind(out _arrow),
                Bubble().Bind(out _bubble),
                Group(
                        Spotlight.Surround(() => Group().Blocks()).Bind(out _gate),
                        Group().Blocks().Hidden(!AllowTouchToNext)
                    )
                    .Named("Next")
                    .With(NextBtn, new UIClickSoundController())
            );

        public void OnLateFrame()
        {
            Follow();
            if (AllowTouchToNext)
                return;
            // Should anything ever hide or cover the control, a click must still get the player out.
            _secondsOutOfReach =
                UIProbe.ClickPointOf((Selectable)Target) == null ? _secondsOutOfReach + Time.RealDelta : 0;
            if (NextBtn.Interactable != _secondsOutOfReach > PatienceSeconds)
                AcceptAnyClick(!NextBtn.Interactable);
        }

        protected override void OnEnabled()
        {
            (Target, _secondsOutOfReach) = (findTarget(), 0);
            AcceptAnyClick(AllowTouchToNext);
            Follow();
        }

        private Node Bubble() =>
            Panel(
                    Sprites.PanelCyan,
                    Glow(Palette.Cyan.Faded(0.3f), 220).Left(-26),
                    Picture(Sprites.HexButtonCyan)
                        .Size(120, 138)
                        .Left(24)
                        .Add(Icon(Sprites.Guide, 100).With(new Sway { Offset = new(0, 5), Period = 2 })),
                    Text(textKey, Styles.Body.Sized(27).Start).FillX(168, 28).FillY(16, 54),
                    Text(Styles.Caption.In(Palette.Gold).Start)
                        .FillX(168, 28)
                        .Bottom(20)
                        .With(new Sway { Alpha = 0.6f, Period = 1.2f })
                        .Bind(out _prompt)
                )
                .FillX(Margin + 8)
                .Height(BubbleHeight)
                .With(new TransitionMotion { FromScale = 0.85f });

        private void AcceptAnyClick(bool accepts)
        {
            NextBtn.Interactable = accepts;
            _prompt.ForceKeyChange(accepts ? "RESULT_CONTINUE" : "TUTO_CLICK");
        }

        // Every frame, because a tab or a popup may still be sliding in.
        private void Follow()
        {
            Spotlight.Cover(_gate, Spotlight.AreaOf(Target));
            Rect lit = _spotlight.Light(Target);

            // The words go to the side with more room.
            float side = lit.Center.Y < 0 ? 1 : -1;
            float edge = lit.Center.Y + side * lit.Height / 2;
            _arrow.AnchoredPosition = new(lit.Center.X, edge + side * (ArrowRoom / 2 - 8));
            _arrow.Transform.LocalRotation = side > 0 ? 0 : 180;
            _bubble.AnchoredPosition = new(0, edge + side * (ArrowRoom + BubbleHeight / 2));
        }
    }
}
