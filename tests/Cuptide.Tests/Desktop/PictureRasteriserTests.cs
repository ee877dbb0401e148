/*
 * Draws an SVG that ends in the middle of its second tag and checks that the parser's failure
 * comes out as a ContentException whose message begins with the path of the picture.
 */
using System.Drawing;
using Cuptide.Desktop.Drawing;
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Desktop;

public sealed class PictureRasteriserTests
{
    [Fact]
    public void A_picture_that_breaks_off_after_its_first_tag_is_a_content_fault_that_names_the_file()
    {
        using var folder = new TempFolder();
        string file = folder.Write(
            "broken.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect wid""");

        var fault = Record.Exception(
            () => new PictureRasteriser().Draw(new Picture(file, new Vector2(8), Slice: null), new Size(8, 8)));

        Assert.StartsWith($"{file}: not valid SVG", Assert.IsType<ContentException>(fault).Message);
    }
}
