/*
 * Checks where a dropdown's list opens and the ways it closes. The constructor taps the dropdown,
 * so a test begins with the list open, and the changes list records what Changed announces.
 */
namespace Tarvold.Engine.Tests;

public class DropdownTests
{
    readonly Driver driver = new();
    readonly List<int> changes = [];
    readonly Dropdown dropdown;

    public DropdownTests()
    {
        var caption = new Label();
        dropdown = new Dropdown(caption, () => new Node(), text => new Toggle().Tall(80).Holding(new Label(text)))
        {
            Options = ["Power", "Level", "Name"],
        }.Sized(300, 80).Holding(caption);
        dropdown.Changed += changes.Add;
        // The mask is exactly as large as the dropdown and sits at the bottom edge, so a list
        // opened downwards or inside the mask could not be tapped.
        driver.Root.Add(new Node(dropdown) { Mask = Mask.Rectangle }.Sized(300, 80).Pinned(Anchor.Bottom));
        driver.Tap(dropdown);
    }

    [Fact]
    public void The_list_opens_where_there_is_room_and_outside_any_mask()
    {
        driver.Tap("Name");

        Assert.Equal([2], changes);
        Assert.Equal(["Name"], driver.Texts);
    }

    [Theory]
    [InlineData("a click outside"), InlineData("escape"), InlineData("hiding")]
    public void The_list_closes_without_a_choice(string by)
    {
        // Escape must be used up by the list and not reach the handler behind it.
        driver.Stage.Input.BackPressed += () => Assert.Fail("The window behind would close too.");
        Assert.True(dropdown.IsOpen);
        if (by == "escape")
            driver.Press(Key.Escape);
        else if (by == "hiding")
            dropdown.Visible = false;
        else
            driver.Tap(Screen.Center);

        Assert.False(driver.Shows("Level"));
        Assert.Empty(changes);
    }
}
