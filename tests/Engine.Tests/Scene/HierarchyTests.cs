/*
 * Checks that a parent's child list and sibling indices agree with a plain list that goes through
 * the same changes. Random additions and removals come first, then one explicit move and a search
 * by name.
 */
namespace Engine.Tests;

public sealed class HierarchyTests : EngineTest
{
    [Fact]
    public void ChildrenKeepTheirOrderWhileTheyComeAndGo()
    {
        SceneObject parent = Root.AddChild(new SceneObject("Parent"));
        SceneObject elsewhere = Root.AddChild(new SceneObject("Elsewhere"));
        List<SceneObject> expected = [];
        var chance = new Jitter();
        for (int round = 0; round < 400; round++)
        {
            // Removal is the less likely choice, so the list tends to grow and children leave from
            // all over it.
            if (expected.Count > 0 && chance.Value() < 0.45f)
            {
                SceneObject leaving = expected[(int)(chance.Value() * expected.Count)];
                leaving.Transform.SetParent(elsewhere.Transform);
                expected.Remove(leaving);
            }
            else
                expected.Add(parent.AddChild(new SceneObject($"Child {round}")));

            // Reading only now and then lets the gaps of several leaves pile up.
            if (round % 7 == 0)
                AssertChildren(parent, expected);
        }

        SceneObject moved = expected[^1];
        // The last child moves to index 1 and pushes the later ones back by one, as Insert does
        // below.
        moved.Transform.SiblingIndex = 1;
        expected.Remove(moved);
        expected.Insert(1, moved);
        AssertChildren(parent, expected);
        Assert.Same(expected[^1].Transform, parent.Transform.Find(expected[^1].Name));
    }

    private static void AssertChildren(SceneObject parent, List<SceneObject> expected)
    {
        // Both views are compared because a child's index could go stale while the list is right.
        Assert.Equal(expected.Select(child => child.Transform), parent.Transform.Children.ToArray());
        for (int i = 0; i < expected.Count; i++)
            Assert.Equal(i, expected[i].Transform.SiblingIndex);
    }
}
