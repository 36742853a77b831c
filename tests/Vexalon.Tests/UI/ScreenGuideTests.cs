/*
 * Compares the first C# block in docs/ui.md with UIBuyCheckPopup.cs, ignoring line endings, so a
 * change to either must be copied to the other.
 */
using System.Runtime.CompilerServices;

namespace Vexalon.Tests.UI;

public sealed class ScreenGuideTests
{
    [Fact]
    public void TheGuidesExampleIsTheRealFileAsItStands()
    {
        string root = Path.GetFullPath(Path.Join(Path.GetDirectoryName(ThisFile()), "..", "..", ".."));
        string guide = File.ReadAllText(Path.Join(root, "docs", "ui.md")).ReplaceLineEndings("\n");
        string example = guide.Split("```csharp\n")[1].Split("```")[0];

        string source = File.ReadAllText(
            Path.Join(root, "src", "Vexalon", "UI", "Shop", "Popups", "UIBuyCheckPopup.cs")
        );
        Assert.Equal(source.ReplaceLineEndings("\n"), example);
    }

    /// <summary>
    /// The compiler fills in the path at the call, so the sources must still be where they were
    /// built.
    /// </summary>
    private static string ThisFile([CallerFilePath] string path = "") => path;
}
