/*
 * Checks a tree of state branches that several actors share, each keeping its own phase. A tick
 * passes the branches in their listed order and tests the phase anew at each, so the order of the
 * list decides whether a change acts at once or a tick later.
 */
namespace Engine.Tests;

public sealed class StateTreeTests
{
    private enum Phase
    {
        Rest,
        Rise,
        Fall,
    }

    private static readonly BehaviourNode<Walker>[] Shared =
    [
        BehaviourNode.States<Walker, Phase>(
            static walker => walker.Phase,
            (Phase.Rest, static (walker, _) => walker.Act(Phase.Rest, next: Phase.Rise)),
            (Phase.Rise, static (walker, _) => walker.Act(Phase.Rise, next: Phase.Rest)),
            (Phase.Fall, static (walker, _) => walker.Act(Phase.Fall, next: Phase.Rise))
        ),
    ];

    [Fact]
    public void ActorsSharingATreeEachActInTheirOwnStateAndALaterBranchWaitsForTheNextTick()
    {
        Walker resting = new(Phase.Rest);
        Walker falling = new(Phase.Fall);

        // Rest sets Rise, whose branch is still ahead, so both act in one tick. Fall also sets
        // Rise, but that branch has been passed and waits.
        Shared.Tick(resting, 0.025f);
        Shared.Tick(falling, 0.025f);
        Assert.Equal(["Rest", "Rise"], resting.Acts);
        Assert.Equal(["Fall"], falling.Acts);

        Shared.Tick(falling, 0.025f);
        Assert.Equal(["Fall", "Rise"], falling.Acts);
        Assert.Equal(Phase.Rest, falling.Phase);
    }

    private sealed class Walker(Phase phase)
    {
        public Phase Phase { get; private set; } = phase;
        public List<string> Acts { get; } = [];

        public void Act(Phase now, Phase next)
        {
            Acts.Add(now.ToString());
            Phase = next;
        }
    }
}
