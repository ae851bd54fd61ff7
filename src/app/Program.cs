using Tarvold.Engine;

try
{
    using var host = new DesktopHost(new WindowOptions("Tarvold"));
    var clicks = 0;
    var caption = new Label("Tarvold", new TextStyle(52, FontWeight.Bold));
    var button = new Button(() => Log.Info(caption.Text = $"Clicks: {++clicks}"));
    button.Add(new Box(Color.Hex(0x3F9C2A), cornerRadius: 28).Stretched(), caption);
    host.Stage.Root.Add(new Box(Color.Hex(0x16243A)).Stretched(), button.Sized(420, 120).At(700, -400));
    host.Run();
    return 0;
}
catch (NoDisplayException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
