global using SlimeMaker_Ksv;
global using SlimeToy;
