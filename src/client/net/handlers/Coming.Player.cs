using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void UserInfo(_User msg) => Unbuilt.Note();

    public static void Setup(_Setup msg) => Unbuilt.Note();

    public static void SetupVersion(_SetupVersion msg) => Unbuilt.Note();

    public static void Info(_info msg) => Unbuilt.Note();

    public static void MiniMessagePopup(_MiniMessagePopup msg) => Unbuilt.Note();
}
