/*
 * Builds the camera, the artwork and the entry that runs the start-up. The artwork's Build comes
 * first, because it sets the animator and root that the entry is given.
 */
namespace Vexalon;

/// <summary>The first scene: the artwork that covers the start-up.</summary>
public static class TitleScene
{
    public static void Build(SceneObject root)
    {
        Camera camera = root.AddChild("Camera", new Camera());
        TitleArtwork artwork = root.AddChild("Artwork", new TitleArtwork());
        artwork.Build();

        root.AddChild(
            "TitleSceneEntry",
            new TitleSceneEntry
            {
                FlareAnim = artwork.TheAnimator,
                TheCamera = camera,
                TitleRootTrans = artwork.Root,
            }
        );
    }
}
