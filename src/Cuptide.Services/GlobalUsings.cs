global using Cuptide.Engine;
global using Cuptide.Engine.Interface;
global using Cuptide.Engine.Scenes;
