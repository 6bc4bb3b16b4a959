global using System.Numerics;
global using SDL;
global using SkiaSharp;
global using Toranza.Engine;
global using Toranza.Game;
global using Toranza.Game.Core;
global using static SDL.SDL3;
