namespace Tarvold.Art;

/// <summary>What a unit is doing.</summary>
public enum UnitPose { Idle, Run, Fire, Death }
