// The kit's ease curves are kit A's, value for value (EaseLinear = 0 to EaseInOutBounce = 30): this kit's settings
// and callers name them EaseAnim.
global using EaseAnim = Varlo.EaseKind;
