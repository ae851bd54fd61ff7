/*
 * Takes messages about missing resources, speeding up, diamond prices and bonuses. Each handler
 * only calls Unbuilt.Note() and reads none of its parameters.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void MissingResources(_MissingResource msg) => Unbuilt.Note();

    public static void Accelerate(_Accelerate msg) => Unbuilt.Note();

    public static void AccelerateWarning(_AccelerateWarning msg) => Unbuilt.Note();

    public static void TimeToDia(_TimeToDia msg, bool isOld) => Unbuilt.Note();

    public static void BonusObj(_BonusObj msg) => Unbuilt.Note();

    public static void UserBonus(_UserBonus msg) => Unbuilt.Note();
}
