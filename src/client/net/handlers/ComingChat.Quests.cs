/*
 * Takes the film's start message and only calls Unbuilt.Note().
 */
namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void MovieStart() => Unbuilt.Note();
}
