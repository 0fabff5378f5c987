// Kit B's tests name kit A's ease curves and tween kinds by the names kit B's code gives them.
global using EaseAnim = Varlo.EaseKind;
global using STT = Varlo.STT;
