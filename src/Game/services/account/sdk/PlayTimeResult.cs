/// <summary>
/// Names verdict codes; TapLoginCallback casts plain integers to these exact numbers.
/// </summary>
public enum PlayTimeResult
{
    Success = 500,
    PlayerLeft = 1000,
    SwitchesAccount = 1001,
    OutsidePlayHours = 1030,
    TimeUsedUp = 1050,
    RealNameCheckStopped = 9002,
}
