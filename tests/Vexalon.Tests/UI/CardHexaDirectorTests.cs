/*
 * Runs a mounted CardHexaDirector for 1800 frames, hiding it for single frames, and checks that
 * its visible hexagons never coincide and keep moving.
 */
namespace Vexalon.Tests.UI;

public class CardHexaDirectorTests
{
    [Fact]
    public void HexagonsKeepComingAndNeverShareAPlace()
    {
        using var game = GameDriver.Start();
        CardHexaDirector director = game.Registry.PopupRootRTTrans.Mount(new CardHexaDirector(Palette.Cyan));
        HashSet<Vector2> visited = [];
        for (int frame = 0; frame < 1800; frame++)
        {
            // A card may leave and return while its hexagons play.
            director.Object.SetActive(frame % 400 != 399);
            game.RunFrames();
            Vector2[] places =
            [
                .. director
                    .DecoHexaImages.Where(panel => panel.HexaImage.Sprite != null)
                    .Select(panel => panel.HexaImage.RectTransform.AnchoredPosition),
            ];
            Assert.Distinct(places);
            // Only late frames count, so a director that stalls after a while fails: more places
            // than hexagons means some have moved.
            if (frame > 1200)
                visited.UnionWith(places);
        }
        Assert.True(visited.Count > director.DecoHexaImages.Length);
    }
}
