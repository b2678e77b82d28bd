namespace Brawler.Tests.Engine;

public class FirstPictureTests
{
    /// <summary>
    /// The first picture is shown by the first frame that draws every one of its pictures, and by no frame before it that
    /// draws some of them, nor the bare card alone; once shown, or in a new window that awaits nothing, no frame shows it again.
    /// </summary>
    [Theory]
    [InlineData("nothing awaited", "shine icon", false)]
    [InlineData("", "", false)]
    [InlineData("", "card", false)]
    [InlineData("", "shine", false)]
    [InlineData("", "icon card", false)]
    [InlineData("", "shine icon", true)]
    [InlineData("", "card icon shine", true)]
    [InlineData("already shown", "shine icon", false)]
    public void A_frame_shows_the_first_picture_only_when_it_draws_all_of_it(string before, string drawn, bool isShown) => Fresh.Run(() =>
    {
        FirstPicture.Restart();
        Dictionary<string, Sprite> sprites = new()
        {
            ["shine"] = new Sprite(Texture.Paint("Shine", 4, 4, _ => { })),
            ["icon"] = new Sprite(Texture.Paint("Icon", 4, 4, _ => { })),
            ["card"] = new Sprite(Texture.White),
        };
        if (before != "nothing awaited")
        {
            FirstPicture.Await(sprites["shine"], sprites["icon"]);
        }

        if (before == "already shown")
        {
            FirstPicture.NoteShown();
        }

        HashSet<Texture> frame = [.. drawn.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => sprites[name].Texture)];
        Assert.Equal(isShown, FirstPicture.IsAmong(frame));
        FirstPicture.Restart();
    });
}
