namespace Tarvold.Protocol;

public static partial class NullPro
{
    /// <summary>The player's menu.</summary>
    [Code(MessageCode.OnMainMenu)]
    public sealed class _MainMenu
    {
        public int w; // seconds of protection left
        public int b; // its total seconds
        public long t; // total points
        public BonusType[] y = []; // running bonuses
        public int[] r = []; // seconds left of each
        public int[] x = []; // total seconds of each
        public BonusType[] d = []; // bonuses that are not running
        public BonusType a; // the alliance's bonus
        public int g; // its seconds left
        public int h; // its total seconds
        public int c; // id of the commander shown
        public int m; // seconds left in which no shield can be raised
        public int k; // that wait's total seconds
    }
}
