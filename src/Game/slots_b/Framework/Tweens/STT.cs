// What a tween drives (a float, a vector handed to its callback, or a vector written into its owner's world
// position) is kit A's kind of tween.
global using STT = Varlo.STT;
